namespace Hordecrest.Game.Presentation;

/// <summary>The name of a spell, rising where it was cast.</summary>
public sealed class BattleTextEffect : RisingText
{
    public const float FontSize = 60;

    /// <summary>The player's own casts are quiet, so that a rival's red stands out at a glance.</summary>
    public static readonly Color OwnColor = Color.White.WithAlpha(0.5f);

    public static readonly Color RivalColor = new(1, 0, 0);

    private static readonly Flight Slow = new(Rise: 50, StageSeconds: 1);

    private static readonly string OwnTag = $"<color=#{OwnColor.ToHex()}{(int)MathF.Round(OwnColor.A * 255):X2}>";

    public void Init(int nameKey, Vector3 position, int teamIndex)
    {
        string name = LanguageConfig.Get(nameKey);
        bool isOwn = teamIndex == TeamProperty.PlayerIndex;

        // Only the letters are half seen: a half-seen ink rim would lose them over pale soldiers.
        text.Value = isOwn ? $"{OwnTag}{name}</color>" : name;
        text.Color = isOwn ? Color.White : RivalColor;
        Launch(position, Slow);
    }
}
