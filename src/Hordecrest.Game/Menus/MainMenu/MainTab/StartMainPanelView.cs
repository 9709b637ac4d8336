namespace Hordecrest.Game.Menus;

/// <summary>Lays out the main tab.</summary>
public static class StartMainPanelView
{
    private const int BattleKey = 2012;

    public static StartMainPanel Create(RectTransform page)
    {
        page.Picture(Place.Fill(), Art.SkyBackground);
        var start = page.Button(Place.Bottom(560, 200, y: 290), ButtonColor.Gold, BattleKey, 96).Named("StartBtn");
        start.Object.Add(new DisableButtonOnPan_MainMenu());
        return page.Add(new StartMainPanel { TitleImg = page.Icon(Place.Top(760, 326, y: 150), null), StartBtn = start.button });
    }
}
