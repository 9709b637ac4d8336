namespace Hordecrest.Game.Presentation;

/// <summary>The name of a spell, rising where it was cast.</summary>
public sealed class BattleTextEffect : RisingText
{
    private static readonly Flight Slow = new(Rise: 50, StageSeconds: 1);
    private static readonly Color OwnColor = Color.White.WithAlpha(0.5f);
    private static readonly Color RivalColor = new(1, 0, 0);

    public void Init(int nameKey, Vector3 position, int teamIndex)
    {
        text.Value = LanguageConfig.Get(nameKey);

        // The outline shows through the translucent letters of the player's own spells, and ink would turn them grey.
        (text.Color, text.Outline) = teamIndex == TeamProperty.PlayerIndex
            ? (OwnColor, BattleConfig.GetTeamColorForUI(teamIndex))
            : (RivalColor, Theme.Ink);
        Launch(position, Slow);
    }
}
