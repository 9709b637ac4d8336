namespace Hordecrest.Game.Menus;

/// <summary>A copy of a tapped spell with its buttons. It rides on the spell's icon until a press lands anywhere else.</summary>
public sealed class SpellActionGroup : UiBehaviour
{
    public required ColumnLayout Sheet { get; init; }
    public required ItemIcon_Main Item { get; init; }
    public required CurrencyButton PropBtn { get; init; }
    public required CurrencyButton UpgradeBtn { get; init; }
    public required CurrencyButton UseBtn { get; init; }

    /// <summary>The icon that the group is open at.</summary>
    public ItemIcon_Main? Target { get; private set; }

    public void Open(ItemIcon_Main icon)
    {
        Target = icon;
        Item.Init(icon.itemid);
        PropBtn.SetActive(!icon.CanUpgrade);
        UpgradeBtn.SetActive(icon.CanUpgrade);
        UseBtn.SetActive(icon is { pos: StartItemPanel.Pos.All, isGeted: true });
        if (icon.CanUpgrade)
            ShowPrice(icon.UpgradeGemCount);

        // Under a battle slot there is no room, so its buttons open upwards.
        Unfold(upwards: icon.pos == StartItemPanel.Pos.Bottom);
        SetActive(true);
    }

    public void Close()
    {
        Target = null;
        SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (UIManager.It.GuideControl.HoldsInput)
            return;

        var pressed = UiSystem.Current.Selected;
        if (InputSystem.Pointer.WentDown && pressed != PropBtn.Object && pressed != UpgradeBtn.Object && pressed != UseBtn.Object)
            Close();
    }

    protected override void OnLateUpdate()
    {
        if (Target is not null)
            Transform.Position = Target.Transform.Position;
    }

    private void ShowPrice(int gems)
    {
        UpgradeBtn.SetText(gems > 0 ? (Caption)gems.ToText() : CommonTexts.Free);
        if (gems > 0)
            UpgradeBtn.SetIcon(ShopConfig.CurrencyType.Gem);
        else
            UpgradeBtn.HideIcon();
    }

    private void Unfold(bool upwards)
    {
        float cardToEdge = Item.RectTransform.Height / 2 + Sheet.Padding.Top;
        Sheet.BottomUp = upwards;
        Sheet.RectTransform.Pivot = upwards ? Anchor.Bottom : Anchor.Top;
        Sheet.RectTransform.Y = upwards ? -cardToEdge : cardToEdge;
    }
}
