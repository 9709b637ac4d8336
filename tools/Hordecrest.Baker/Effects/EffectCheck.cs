/*
 * Checks the baked effect data against itself and against the game's tables, and reports each gap
 * as a fault. Bake hands BakedTables.Check a callback that goes from the inside out: first the
 * layers of each effect sheet, then the effect names that the effect tables use, then the ids and
 * names fixed in the game's code, and last the ids that rows of the soldier, projectile, buff,
 * skill and summon tables refer to. It writes no files of its own.
 */
using Hordecrest.Baker.Tables;
using Hordecrest.Game.Foundation;
using Hordecrest.Game.Presentation;

namespace Hordecrest.Baker.Effects;

/// <summary>Checks that every effect id has an effect, and that every effect has its pictures and models.</summary>
public sealed class EffectCheck : BakeStep
{
    /// <summary>
    /// Bakery runs checks one after another, and only when the other steps gave no errors, so the
    /// sheets have been baked by then. With no Inputs declared, this check is never skipped as
    /// unchanged.
    /// </summary>
    public override bool IsCheck => true;

    public override void Bake(BakeContext context) => BakedTables.Check(context, report =>
    {
        // The effect tables lie in the same folder but have another shape, so they must not be
        // read as a dictionary of effects.
        foreach (var file in context.Files(EffectStep.Folder, "*.json").Where(file => file != EffectTables.Path))
            CheckSheet(file, report);
        CheckEffectTables(EffectTables.It, report);
        CheckFixedEffects(EffectTables.It, report);
        CheckIds(EffectTables.It, report);
    });

    private static void CheckSheet(string file, TableReport report)
    {
        foreach (var (name, effect) in Content.ReadJson<Dictionary<string, Effect>>(file) ?? [])
        {
            // FaultOf gives null for a sound layer, and OfType drops those nulls.
            foreach (var fault in effect.Layers.Select(FaultOf).OfType<string>())
                report.Fault(file, $"{name}: {fault}");
        }
    }

    /// <summary>
    /// The first arm that matches wins, so a layer reports one fault at a time. The order matters:
    /// the first arm leaves exactly one of sprite and model set, and the atlas arm lets only known
    /// sprites reach the page comparison, which relies on GetSprite finding something.
    /// </summary>
    private static string? FaultOf(ParticleLayer layer) => layer switch
    {
        { Sprite: null, Model: null } or { Sprite: not null, Model: not null } => "a layer needs either a sprite or a model",
        { Sprite: { } sprite } when !Effect.Atlas.Contains(sprite) => $"atlas {Effect.AtlasName} has no sprite {sprite}",
        { Sprite: { } sprite } when Effect.Atlas.GetSprite(sprite)!.Texture != EffectMaterials.It.Air.Texture =>
            $"the sprite {sprite} does not fit on the atlas's one page",
        { Model: { } model } when !HasModel(model) => $"there is no model {model}",
        { Life.X: <= 0 } => "a life must be longer than nothing",
        { Grow: [] } or { Fade: [] } or { Colors: [] } => "a curve needs a value",
        _ => null,
    };

    private static bool HasModel(string model) => Content.ReadBytes(Mesh.PathOf(model)) is not null;

    private static void CheckEffectTables(EffectTables tables, TableReport report)
    {
        // Effects are optional in a row, so the array may hold nulls and a missing list counts as
        // empty. The nulls are dropped before the names are read.
        Burst?[] bursts =
        [
            .. tables.SoldierEffectConfigs.Values
                .SelectMany(row => (Burst?[])[row.SpawnEffect, row.MoveEffect, .. row.DiedEffect ?? []]),
            .. tables.ProjectileEffectConfigs.Values
                .SelectMany(row => (Burst?[])[row.MoveEffect, row.DiedEffect, .. row.ShootEffects ?? [], .. row.HitEffect ?? []]),
            .. tables.SkillEffectConfigs.Values,
            .. tables.GameEffectConfigs.Values.SelectMany(row => row),
        ];
        // These templates are kept apart because they must also state a life time. Buff and trail
        // templates join them below for the name check alone.
        EffectTemplate?[] timed =
        [
            .. tables.SpawnEffectAndForgetConfigs.Values,
            .. tables.Source2TargetEffectConfigs.Values
                .SelectMany(row => new[] { row.SourceEffect, row.MoveEffect, row.TargetPosEffect }),
        ];
        var templates = timed
            .Concat(tables.BuffEffectConfigs.Values.Select(row => row.BuffPartilceSystemPrefab))
            .Concat(tables.ProjectileEffectConfigs.Values.Select(row => row.MoveTrailPrefab))
            .OfType<EffectTemplate>();

        var names = bursts.OfType<Burst>().Select(burst => burst.Effect)
            .Concat(templates.SelectMany(template => template.Effects()));
        // A name is reported once for each use, so one missing effect can give several faults.
        foreach (var name in names.Where(name => Effect.Find(name) is null))
            report.Fault(EffectTables.Path, $"there is no effect {name}");
        // The pattern matches only a template that exists and has no life time, so an absent one
        // passes.
        foreach (var template in timed.Where(template => template is { LifeTime: null }))
            report.Fault(EffectTables.Path, $"{template!.Effect} needs a life time, since nothing else releases it");
    }

    private static void CheckFixedEffects(EffectTables tables, TableReport report)
    {
        RequireId(tables.Source2TargetEffectConfigs, FixedEffects.Merge, "the merging of soldiers");
        RequireId(tables.SpawnEffectAndForgetConfigs, FixedEffects.SpeedBurst, "the start of a charge");
        RequireId(tables.GameEffectConfigs, FixedEffects.Awakening, "the awakening of equipment");
        RequireId(tables.BuffEffectConfigs, FixedEffects.Crown, "the crown");
        foreach (var name in FixedEffects.Names.Where(name => Effect.Find(name) is null))
            report.Fault(EffectStep.Folder, $"there is no effect {name}, which the game plays");
        foreach (var model in ProjectileConfiger.Models.Where(model => !HasModel(model)))
            report.Fault($"models/{model}.json", "the projectile's model is missing");

        // Unlike Require, this gives 0 no special meaning: the id must be a key of the table.
        void RequireId<TRow>(Dictionary<int, TRow> table, int id, string use)
        {
            if (!table.ContainsKey(id))
                report.Fault(EffectTables.Path, $"there is nothing for the effect id {id}, {use}");
        }
    }

    private static void CheckIds(EffectTables tables, TableReport report)
    {
        // The key differs by table: soldiers look up their ModID and buffs their effectID, while a
        // projectile uses its own row ID.
        foreach (var soldier in SoldierConfig1.It.Rows)
            Require(report.Row(SoldierConfig1.It, soldier.ID), tables.SoldierEffectConfigs, soldier.ModID);
        foreach (var shot in ProjectileConfig.It.Rows)
            Require(report.Row(ProjectileConfig.It, shot.ID), tables.ProjectileEffectConfigs, shot.ID);
        foreach (var buff in BuffConfig.It.Rows)
            Require(report.Row(BuffConfig.It, buff.debuffID), tables.BuffEffectConfigs, buff.effectID);

        foreach (var skill in SkillDataConfig.It.Rows)
        {
            var row = report.Row(SkillDataConfig.It, skill.skillID);
            Require(row, tables.SpawnEffectAndForgetConfigs, skill.SpawnAndForgetEffect);
        }

        foreach (var summon in SummomConfig.It.Rows.Select(row => row.data))
        {
            var row = report.Row(SummomConfig.It, summon.ID);
            Require(row, tables.SummomConfigs, summon.VFXID);
            Require(row, tables.SkillEffectConfigs, summon.AttackVFXID);
            // A trap's VFXID must be a key in two tables, the summon table and the buff effects.
            // With VFXID 7 listed as a trap but absent from the buff effects, the row fails here
            // although the first Require passed.
            if (tables.SummomConfigs.GetValueOrDefault(summon.VFXID) == EffectTables.SummonType.trap)
                Require(row, tables.BuffEffectConfigs, summon.VFXID);
        }
    }

    /// <summary>The id 0 stands for no effect.</summary>
    private static void Require<TRow>(RowReport row, Dictionary<int, TRow> table, int id) =>
        row.Require(id == 0 || table.ContainsKey(id), $"{EffectTables.Path} has nothing for the effect id {id}");
}
