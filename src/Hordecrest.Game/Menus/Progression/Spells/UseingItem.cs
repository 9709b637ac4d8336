namespace Hordecrest.Game.Menus;

/// <summary>The spell that waits for a battle slot, and can be dragged onto one.</summary>
public sealed class UseingItem : PointerHandler
{
    private Vector2 dir;

    /// <summary>Rests at its parent's origin, and is all that catches the pointer here.</summary>
    public required Image Card { get; init; }

    public required Image image { get; init; }
    public required Text NameT { get; init; }

    public int itemID { get; private set; }

    public void Init(int itemID)
    {
        this.itemID = itemID;
        var spell = ItemConfig.It.GetData(itemID).ItemData;
        Card.Sprite = ItemIcon_Main.GetSpellBgImg(spell.spellCamp);
        image.Sprite = IconArt.SpriteOf(spell.IconID);
        NameT.Value = LanguageConfig.Get(spell.nameID);
        Rest();
    }

    public override bool TakesDrag(PointerEvent pointer) => true;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Card.RaycastTarget = false;
        dir = Transform.Position.XY() - pointer.PressPosition;
    }

    public override void OnDrag(PointerEvent pointer) => Transform.Position = new Vector3(pointer.Position + dir, 0);

    public override void OnEndDrag(PointerEvent pointer)
    {
        pointer.Hit?.GetInParents<ItemIcon_Main>()?.ChangeItem(itemID);
        Rest();
    }

    private void Rest()
    {
        RectTransform.AnchoredPosition = Vector2.Zero;
        Card.RaycastTarget = true;
    }
}
