/*
 * Init turns a reported number into text, size and colour by its type and launches it on a flight;
 * for reduced damage that flight has a delay, during which OnLateUpdate brings in a stroke across
 * the figure.
 */
using static Hordecrest.Game.Presentation.BattlefieldTextManager;

namespace Hordecrest.Game.Presentation;

/// <summary>A number that rises from a soldier who was hit, missed or healed.</summary>
public sealed class BattleNumText : RisingText
{
    private const int MissKey = 641;
    private const float SmallSize = 30;
    private const float LargeSize = 40;
    private const float StageSeconds = 0.35f;

    private static readonly Color Purple = new(0.776f, 0.294f, 1);
    private static readonly Color Orange = Color.FromBytes(255, 66, 0);
    private static readonly Color LightRed = Color.FromBytes(255, 150, 150);
    private static readonly Color Green = Color.FromBytes(0, 255, 0);
    private static readonly Color Gray = Color.FromBytes(200, 200, 200);

    private static readonly Flight Plain = new(Rise: 50, StageSeconds);
    private static readonly Flight StruckOut = new(Rise: 20, StageSeconds, Delay: StageSeconds);

    /// <summary>The stroke through damage that armour took away.</summary>
    public required Image ReduceDamgeMask { get; init; }

    public void Init(double number, NumType type, Vector3 position)
    {
        // The conversion drops the fraction, so 12.9 becomes 12, and it throws on NaN or infinity.
        string figure = ConvertTools.NumToString(new BigInteger(number));
        (text.Value, text.FontSize, text.Color) = type switch
        {
            NumType.SkillDamage => (figure, LargeSize, Purple),
            NumType.Crit => ("✽" + figure, LargeSize, Orange),
            NumType.Reduce or NumType.NormalDamage => (figure, SmallSize, LightRed),
            NumType.HpRevert => ("+" + figure, SmallSize, Green),
            NumType.NotHited => (LanguageConfig.Get(MissKey), SmallSize, Gray),
            _ => (figure, SmallSize, Color.White),
        };

        // Purple is too dark to stand out from ink.
        text.Outline = type == NumType.SkillDamage ? Color.White : Theme.Ink;

        bool isReduced = type == NumType.Reduce;
        // Set for every type, so that a widget used again after a reduced hit does not keep its
        // stroke.
        ReduceDamgeMask.SetActive(isReduced);
        Launch(position, isReduced ? StruckOut : Plain);
    }

    protected override void OnLateUpdate()
    {
        // InBack dips below zero before it climbs to 1, so its result is clamped as well: the
        // stroke stays unseen at first, then comes in and is full at 0.35 seconds, as long as the
        // flight's delay.
        if (ReduceDamgeMask.IsLive)
            ReduceDamgeMask.Alpha = Mathx.Clamp01(Ease.InBack.At(Mathx.Clamp01(Age / StageSeconds)));
        base.OnLateUpdate();
    }
}
