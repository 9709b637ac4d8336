namespace Hordecrest.Game.Menus;

/// <summary>The gem packs in a popup, for a screen that is short of gems.</summary>
public sealed class MiniGemShopPopupPanel : PopupPanelBase;
