/*
 * Picks by spell ID between starting a levy and queueing a merge, and returns the team's position
 * whatever the ID, which ItemUseSystem takes as a successful cast. A levy is posted as two
 * entities: the timed UseSHIBINGSHENGDIAN, which Skill_SHIBINGSHENGDIAN_System counts down, and
 * its on flag.
 */
namespace Hordecrest.Game.Battle;

/// <summary>The spells that act on the casting team as a whole: the three levies and the merge. None is ever refused.</summary>
internal static class TeamSpells
{
    private const int InfantryLevy = 8;
    private const int ArcherLevy = 9;
    private const int MixedLevy = 15;
    private const float LevySeconds = 20;

    public static Vector3 Cast(in SpellCast cast, CommandBuffer commands)
    {
        switch (cast.Spell.ID)
        {
            case InfantryLevy:
                StartLevy(cast, ShendianType.Infantry, commands);
                break;
            case ArcherLevy:
                StartLevy(cast, ShendianType.Archer, commands);
                break;
            case MixedLevy:
                StartLevy(cast, ShendianType.RandomOne, commands);
                if (cast.IsPlayers)
                    AudioController.PlayGameSFX(AudioController.GameSFXType.zhanzhenghaojiao);
                break;
            case UtinityLogic.MergeSpellId:
                // Only names the team; no soldiers are merged here.
                commands.Create(new SynthesisTeamComponent { TargetTeam = cast.Request.team });
                break;
        }
        return cast.Position;
    }

    private static void StartLevy(in SpellCast cast, ShendianType type, CommandBuffer commands)
    {
        var levy = new UseSHIBINGSHENGDIAN { ShendianType = type, timer = LevySeconds, targetTeam = cast.Request.team };
        commands.Create(levy);
        // The matching SetFlag(false) is posted when the timer runs out, so a new kind of levy
        // needs both halves.
        commands.Create(levy.SetFlag(true));
        if (cast.IsPlayers)
            TeamCircleController.UseItem(cast.Spell.ID);
    }
}
