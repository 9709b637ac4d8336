namespace Hordecrest.Game.Presentation;

/// <summary>The name of a spell, rising where it was cast.</summary>
public sealed class BattleTextEffect : RisingText
{
    private static readonly Flight Slow = new(Rise: 50, StageSeconds: 1);
    private static readonly Color RivalColor = Color.Rgb(0xff7a6e);

    public void Init(int nameKey, Vector3 position, int teamIndex)
    {
        text.Value = LanguageConfig.Get(nameKey);
        text.Color = teamIndex == TeamProperty.PlayerIndex ? Color.White : RivalColor;
        Launch(position, Slow);
    }
}
