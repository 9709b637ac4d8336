/*
 * Builds a titled panel with a two-column grid of buttons for developers. The developer panel,
 * ranking and VIP buttons call methods that raise the section's Leaving event before they open
 * anything, so whoever creates the section has to subscribe to have the settings make way. The
 * frame rate and interstitial buttons do not raise it.
 */
namespace Hordecrest.Game.Menus;

/// <summary>Lays out the settings' developer section.</summary>
public static class DeveloperSectionView
{
    private const int TitleKey = 3050;
    private const int PanelKey = 3051;
    private const int FrameRateKey = 3052;
    private const int InterstitialKey = 3053;
    private const int RankingKey = 3054;
    private const int VipKey = 2619;

    public static DeveloperSection Create(Transform parent, float width)
    {
        var panel = parent.Panel(Place.Sized(width, 400), Art.NightPanel).Add(new DeveloperSection());
        panel.RectTransform.IconLabel(Place.AcrossTop(56, 14), "setting_developer", TitleKey, 38);
        // A width of 860 gives cells of 400. Three rows take 3 * 92 + 2 * 12 = 300 of the 324 left
        // under the title.
        var cell = new Vector2((width - 60) / 2, 92);
        var grid = panel.RectTransform.Grid(Place.Fill(0, 76, 0, 0), columns: 2, cell, spacing: 12);
        void Add(int key, string name, Action action) =>
            grid.Button(Place.Sized(cell.X, cell.Y), ButtonColor.Blue, key, 36).Named(name).AddListener(action);

        Add(PanelKey, "Developer panel", panel.OpenPanel);
        Add(FrameRateKey, "Frame rate", DeveloperSection.ToggleFrameRate);
        Add(InterstitialKey, "Interstitial", () => InterstitialAdsScript.Show(waitingTime: 0));
        Add(RankingKey, "Weekly ranking", panel.OpenRanking);
        Add(VipKey, "VIP", panel.OpenVip);
        return panel;
    }
}
