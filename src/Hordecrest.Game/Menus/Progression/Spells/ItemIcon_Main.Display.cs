namespace Hordecrest.Game.Menus;

// What the card shows.
public sealed partial class ItemIcon_Main
{
    private const int LevelKey = 41;
    private const int NotFoundKey = 565;
    private const int MaxKey = 603;
    private const string Arrow = "up_arrow";
    private const string ReadyArrow = "up_arrow_2";
    private const float HopSeconds = 0.2f;
    private const float HopPauseSeconds = 1;
    private const float BounceScale = 1.25f;
    private const float BounceSeconds = 0.35f;

    private Tween? arrowAnim;

    /// <summary>Everything that an empty slot does not show.</summary>
    public required SceneObject Content { get; init; }

    public required Image IconBgImage { get; init; }
    public required Image IconImage { get; init; }
    public required Text NameT { get; init; }
    public required SceneObject LevelTag { get; init; }
    public required Text LevelT { get; init; }
    public required Slider ShipCountSlider { get; init; }
    public required Text ShipCountSliderValueT { get; init; }

    /// <summary>Rests at its parent's origin.</summary>
    public required Image ShipCountSliderArrowImg { get; init; }

    public void UpdateShow()
    {
        (_, level, chipCount) = GameInit.It.getedItems.GetValueOrDefault(itemid);
        Content.SetActive(itemid != 0);
        if (itemid == 0)
            return;

        ShowSpell(itemDataAll.ItemData);
        ShowChips();
        ShowArrow();
    }

    public void Bounce()
    {
        Content.Transform.KillTweens();
        Content.Transform.LocalScale = new Vector3(BounceScale);
        Content.Transform.TweenScale(1, BounceSeconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnFirstFrame()
    {
        LanguageConfig.LanguageChangeEvent += LanguageChange;
        WhenDestroyed(() => LanguageConfig.LanguageChangeEvent -= LanguageChange);
        UpdateShow();
    }

    private void LanguageChange(SystemLanguage language) => UpdateShow();

    private void ShowSpell(in ItemConfig.ItemData spell)
    {
        IconImage.Sprite = IconArt.SpriteOf(spell.IconID);
        IconBgImage.Sprite = GetSpellBgImg(spell.spellCamp);
        IconImage.Grey = IconBgImage.Grey = !isGeted;
        NameT.Value = LanguageConfig.Get(spell.nameID);
        LevelT.Value = LanguageConfig.Get(LevelKey) + level.ToText();
        LevelTag.SetActive(isGeted);
    }

    private void ShowChips()
    {
        ShipCountSlider.SetActive(isGeted);
        ShipCountSliderValueT.Color = isGeted ? Color.White : Theme.Mist;
        if (!isGeted)
        {
            ShipCountSliderValueT.Value = LanguageConfig.Get(NotFoundKey);
            return;
        }

        string goal = IsLevelMAX ? LanguageConfig.Get(MaxKey) : UpgradeChipCount.ToText();
        ShipCountSliderValueT.Value = $"{chipCount.ToText()}/{goal}";
        ShipCountSlider.Value = IsLevelMAX || CanUpgrade ? 1 : (float)chipCount / UpgradeChipCount;
        ShipCountSlider.Fill?.Sprite = Art.Get(CanUpgrade ? Art.GreenFill : Art.BlueFill);
    }

    private void ShowArrow()
    {
        var arrow = ShipCountSliderArrowImg;
        arrow.Sprite = Art.Get(CanUpgrade ? ReadyArrow : Arrow);
        arrow.Enabled = !IsLevelMAX;
        arrowAnim?.Kill();
        arrow.RectTransform.Y = 0;
        arrowAnim = CanUpgrade ? UtinityLogic.AddLoopJumpAnimTips(arrow.Transform, HopSeconds, HopPauseSeconds) : null;
    }
}
