namespace Hordecrest.Game.Presentation;

/// <summary>The presenter of a battle's messages, floating numbers, spell names and equipment toasts.</summary>
public sealed partial class BattlefieldTextManager : UiBehaviour
{
    private const float TipIntervalSeconds = 2.5f;
    private const float NumberIntervalSeconds = 0.1f;
    private const int BattleTextPoolMaxCount = 10;

    private readonly List<NumData> numbersInView = [];
    private float ShowTipsTimer;
    private float ShowNumTimer;

    public static BattlefieldTextManager It => Hosted<BattlefieldTextManager>.Value;

    public required BattlefieldText Tip { get; init; }
    public required buffReachText buffReachPanel { get; init; }
    public required RoundRobin<BattleNumText> Numbers { get; init; }
    public required RoundRobin<BattleTextEffect> SpellNames { get; init; }

    private static int battleNumTextPoolMaxCount => GameInit.It.gameSetting.viewOnIndex switch
    {
        GameSetting.LowQuality => 10,
        GameSetting.MediumQuality => 20,
        _ => 30,
    };

    protected override void OnCreate() => Hosted<BattlefieldTextManager>.Value = this;

    protected override void OnUpdate()
    {
        ShowTipsTimer += Time.UnscaledDelta;
        ShowNumTimer += Time.UnscaledDelta;
        if (ResourceManager.CurrentState == ResourceManager.GameState.GameStart)
            ShowNews();
        else
            DropNews();
        if (ShowNumTimer > NumberIntervalSeconds)
            ShowNumbers();
        ShowSpellNames();
    }

    private void ShowNews()
    {
        if (!buffReachPanel.isUsed && ShowBuffQueue.TryDequeue(out var equip))
            buffReachPanel.Init(equip);
        if (ShowTipsTimer > TipIntervalSeconds && ShowTipsQueue.TryDequeue(out var tip))
        {
            ShowTipsTimer = 0;
            Tip.Init(tip.text, tip.color);
        }
    }

    /// <summary>News ends with its battle, or it would be told in the next.</summary>
    private void DropNews()
    {
        ShowBuffQueue.Discard();
        ShowTipsQueue.Discard();
        buffReachPanel.OnComplete();
        Tip.Hide();
    }

    private void ShowNumbers()
    {
        ShowNumTimer = 0;
        if (ShowNumQueue.IsEmpty)
            return;
        var screen = ScreenProjection.Current;
        numbersInView.Clear();
        while (ShowNumQueue.TryDequeue(out var number))
        {
            if (screen.Sees(number.pos))
                numbersInView.Add(number);
        }

        // Of more numbers than the pool holds, the last would at once cut the first short.
        int limit = battleNumTextPoolMaxCount;
        for (int i = Math.Max(0, numbersInView.Count - limit); i < numbersInView.Count; i++)
            Numbers.Take(limit).Init(numbersInView[i].num, numbersInView[i].numType, numbersInView[i].pos);
    }

    private void ShowSpellNames()
    {
        while (TextEffectQueue.TryDequeue(out var spell))
        {
            if (ScreenProjection.Current.Sees(spell.pos))
                SpellNames.Take(BattleTextPoolMaxCount).Init(spell.TextLanguageID, spell.pos, spell.TeamIndex);
        }
    }
}
