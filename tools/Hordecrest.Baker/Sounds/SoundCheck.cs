/*
 * Compares the names in the baked sound bank with those the game can ask for, and reports each
 * gap. Fixed names come from enums and constants and are reported against the content folders,
 * while names built from table rows are reported against the row that needs them. It reads the
 * finished bank, so the bank must have been written before this runs.
 */
using Hordecrest.Baker.Tables;
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Presentation;
using static Hordecrest.Game.Presentation.AudioController;

namespace Hordecrest.Baker.Sounds;

/// <summary>Checks that the bank holds every sound and playlist that the game or its tables can ask for.</summary>
public sealed class SoundCheck : BakeStep
{
    public override bool IsCheck => true;

    public override void Bake(BakeContext context) => BakedTables.Check(context, report =>
    {
        var bank = Content.ReadJson<SoundBank>(SoundBank.Path)!;
        foreach (var name in Enum.GetNames<GameSFXType>().Except(bank.Groups.Keys))
            context.Error("sounds/sheets", $"no sheet has the sound {name}");
        foreach (var name in new[] { SoundNames.MenuMusic, SoundNames.BattleMusic }.Except(bank.Playlists.Keys))
            context.Error("sounds/music", $"there is no score {name}");
        // Except yields distinct values, so a bus shared by many groups is reported once.
        foreach (var bus in bank.Groups.Values.Select(group => group.Bus).Except(SoundNames.Buses))
            context.Error("sounds/sheets", $"the sound switch does not reach the bus {bus}");

        foreach (var soldier in SoldierConfig1.It.Rows)
            Require(report.Row(SoldierConfig1.It, soldier.ID), SoundNames.Soldier(soldier.ID, SoldierSoundType.dying));
        // An SFXID of 0 means that the skill asks for no sound, so only the other rows are held to
        // one.
        foreach (var skill in SkillDataConfig.It.Rows.Where(skill => skill.SFXID != 0))
            Require(report.Row(SkillDataConfig.It, skill.skillID), SoundNames.Skill(skill.SFXID));

        // A shot that merely runs out is meant to be silent.
        foreach (var shot in ProjectileConfig.It.Rows)
        {
            Require(report.Row(ProjectileConfig.It, shot.ID), SoundNames.Projectile(shot.ID, ProjectileSoundType.shoot));
            Require(report.Row(ProjectileConfig.It, shot.ID), SoundNames.Projectile(shot.ID, ProjectileSoundType.hit));
        }

        foreach (var summon in SummomConfig.It.Rows.Select(row => row.data).Where(summon => summon.SFXID != 0))
        {
            // Each value of the enum is required, so adding a moment demands a new sound for every
            // summon whose SFXID is not 0.
            foreach (var moment in Enum.GetValues<SummonSoundType>())
                Require(report.Row(SummomConfig.It, summon.ID), SoundNames.Summon(summon.SFXID, moment));
        }

        void Require(RowReport row, string sound) =>
            row.Require(bank.Groups.ContainsKey(sound), $"no sheet has the sound {sound}");
    });
}
