/*
 * Turns an EffectTemplate into a scene object that EffectPool can hand out again and again. Of
 * builds an inactive root with the main particle system, adds the behaviours whose template
 * sections are filled in, and hangs their particle systems below the root through Part. The
 * PooledEffect goes on last, because its OnCreate gathers the particle systems under the object to
 * play and stop them together. EffectPool.Spawn then places the copy before activating it, so
 * OnEnable code runs at the right spot.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Builds the objects of an effect template.</summary>
public static class EffectCopy
{
    /// <summary>A new copy, not yet active.</summary>
    public static PooledEffect Of(EffectTemplate template)
    {
        var root = new SceneObject(template.Effect, active: false);
        root.Add(new ParticleSystem { Effect = Effect.Load(template.Effect) });
        if (template.Trail is { } trail)
            root.Add(new TrailRenderer { Style = trail });
        if (template.Upright)
            root.Add(new LockTransform { rotation = true });
        // With a stain Time of 10, PoisonAreaControl waits until its timer reaches 7 (10 - 3) and
        // then gives the liquid 7 more seconds.
        if (template.Lingers is { } stain)
            root.Add(new PoisonAreaControl { time = stain.Time, liquidOnGround = Part(root, stain.Effect) });
        if (template.Charge is { } charge)
            AddCharge(root, charge);
        if (template.Conversion is { } conversion)
            AddConversion(root, conversion);

        // The first matching arm wins, so a template with both LifeTime and Trail becomes a
        // PooledTimedEffect, which clears the trail itself on despawn. Movers are read only in
        // that arm; without a LifeTime they are not built. Their parts are created while the
        // argument is evaluated, hence before the effect is added.
        return root.Add<PooledEffect>(template switch
        {
            { LifeTime: { } seconds } => new PooledTimedEffect
            {
                lifeTime = seconds,
                MoveObjects = [.. template.Movers.Select(mover => MoveObjectOf(root, mover))],
            },
            { Trail: not null } => new PooledTrailEffect(),
            _ => new PooledBuffEffect(),
        });
    }

    /// <summary>
    /// The part starts at From, which agrees with a new MoveObject's movetime of 0 and with the
    /// MoveTo(0) that resets it on despawn.
    /// </summary>
    private static PooledTimedEffect.MoveObject MoveObjectOf(SceneObject root, EffectTemplate.Mover mover) =>
        new(Part(root, mover.Effect, mover.From).Transform, mover.From, mover.To, mover.Time);

    private static void AddCharge(SceneObject root, EffectTemplate.Charging charge) => root.Add(new SummonEffectControl
    {
        preTime = charge.PreTime,
        ColorIndex = charge.ColorIndex,
        Colors = charge.Colors,
        charge_1 = Part(root, charge.Charge1),
        charge_2 = Part(root, charge.Charge2),
        finish = Part(root, charge.Finish),
    });

    private static void AddConversion(SceneObject root, EffectTemplate.Converting timing) => root.Add(new ConversionEffectControl
    {
        preTime = timing.PreTime,
        circle1 = Part(root, timing.Circle1),
        circle2 = Part(root, timing.Circle2),
        circle3 = Part(root, timing.Circle3, Vector3.UnitY * timing.Height),
        light1 = Part(root, timing.Light1),
        light2 = Part(root, timing.Light2),
    });

    /// <summary>
    /// The position is local to the root, so a part follows the copy wherever the pool places it.
    /// </summary>
    private static ParticleSystem Part(SceneObject root, string effect, Vector3 position = default)
    {
        var part = new SceneObject(effect, root.Transform);
        part.Transform.LocalPosition = position;
        return part.Add(new ParticleSystem { Effect = Effect.Load(effect) });
    }
}
