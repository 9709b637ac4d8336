/*
 * Every half second, gives each team that is neither dying nor led by hand the chance to cast one
 * spell. Tick counts down the timers in the team's TeamAIItem, rolls against ItemReleaseP and
 * takes the first slot that is ready and suits the situation. Cast then applies the spell's level,
 * charges the cooldown and the pause, and posts a request that ItemUseSystem resolves later.
 */
namespace Hordecrest.Game.Battle;

/// <summary>Lets the rival teams cast their spells, and the player's team too while it plays itself.</summary>
public sealed class TeamAIUseItemSystem(BattleWorld battle) : BattleSystem(battle)
{
    private const float TickSeconds = 0.5f;
    private const float PauseSeconds = 2;

    private readonly Query teams = battle.Entities.Query<TeamAIItem, TeamAIState, TeamState>();
    private float timer;

    protected override bool HasWork => teams.Any;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < TickSeconds)
            return;

        timer = 0;
        foreach (var row in teams)
        {
            bool ledByPlayer = row.Get<TeamProperty>().type == TeamType.Player && !AutoPlayController.AutoPlay;
            if (!ledByPlayer && !row.Get<TeamState>().DieSign)
                Tick(row);
        }
    }

    private static void Tick(EntityRow team)
    {
        ref var spells = ref team.Get<TeamAIItem>();
        ref readonly var ai = ref team.Get<TeamAIState>();
        // Tick runs once per TickSeconds, not once per frame, so it takes off the whole step and
        // not Time.Delta.
        spells.timer -= TickSeconds;
        spells.cooltimes -= new Vector4(TickSeconds);
        // Comes after the countdown so that cooldowns keep running while the team waits. An
        // ItemReleaseP of 0.2 lets about one tick in five through.
        if (spells.timer > 0 || Utility.random.NextFloat() >= ai.iArg.ItemReleaseP)
            return;

        for (int slot = 0; slot < TeamAIItem.SlotCount; slot++)
        {
            var spell = ItemConfig.It.GetData(spells.items[slot]).ItemData;
            // Lower slots win: if slots 0 and 2 both qualify, slot 0 is cast and slot 2 waits at
            // least until the pause is over.
            if (spells.items[slot] > 0 && spells.cooltimes[slot] <= 0 && Fits(spell, team.Get<TeamState>(), ai.state))
            {
                Cast(team, ref spells, slot, spell);
                return;
            }
        }
    }

    /// <summary>
    /// One match is enough; a spell with none of the four flags is never chosen here.
    /// </summary>
    private static bool Fits(in ItemConfig.ItemData spell, in TeamState team, TeamAIStateType plan) =>
        (spell.Moving && team.IsMove)
        || (spell.Running && plan == TeamAIStateType.runawayto_target)
        || (spell.Fighting && team.IsFighting)
        || (spell.Recruitment && plan == TeamAIStateType.recruit);

    /// <summary>The AI pays the cooldown and the pause whether or not the cast succeeds.</summary>
    private static void Cast(EntityRow team, ref TeamAIItem spells, int slot, ItemConfig.ItemData spell)
    {
        // Must precede the cooldown line, since a coolTime upgrade changes spell.cooltime. The
        // spell parameter is passed by value, so Tick's own copy stays as it was.
        UtinityLogic.ApplyLevelDataToSpellData_SpellData(ref spell, spells.levels[slot]);
        // A base of 30 seconds and a factor of 0.8 give 24.
        spells.cooltimes[slot] = spell.cooltime * CooldownFactor(spell.spellCamp, team.Get<TeamData>());
        spells.timer = PauseSeconds;
        // A SelectedTeamIndex of 0 makes HitCompute search among all enemies.
        UtinityLogic.UseItem(
            team.Entity, spell, spells.levels[slot], autoPos: true, Vector3.Zero, index: 0, SelectedTeamIndex: 0);
    }

    private static float CooldownFactor(ItemConfig.SpellCamp camp, in TeamData team) => camp switch
    {
        ItemConfig.SpellCamp.fire => team.RedSpellCoolTime_Per,
        ItemConfig.SpellCamp.king => team.PurpleSpellCoolTime_Per,
        ItemConfig.SpellCamp.icy => team.BlueSpellCoolTime_Per,
        _ => 1,
    };
}
