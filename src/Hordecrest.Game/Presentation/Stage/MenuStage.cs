namespace Hordecrest.Game.Presentation;

/// <summary>Builds the floating island of the main menu, where the king and his troops wait before their portal.</summary>
public static class MenuStage
{
    /// <summary>The sun comes from the front, since the camera looks at faces here.</summary>
    public static readonly Lighting Lighting =
        Lighting.Daylight with { TowardSun = Vector3.Normalize(new(-0.52f, 0.68f, -0.52f)) };

    /// <summary>The island is modelled to the soldiers' scale, and shrunk to fit the parked camera's small view.</summary>
    private const float StageScale = 0.45f;

    private const float KingScale = 1.32f;
    private const float FacingCamera = 180;

    /// <summary>Each soldier turns this many degrees toward the middle for every unit that he stands from it.</summary>
    private const float TurnPerUnit = 7;

    private static readonly Color Foliage = Color.Rgb(0x4db862);
    private static readonly Vector3 GatePosition = new(0, 0, 3.5f);
    private static readonly Vector3 SwirlPosition = new(0, 2.4f, 0);

    private static readonly (int Type, Vector2 Place)[] Troops =
    [
        (SoldierTypes.Infantry, new(-2.1f, -3.2f)),
        (SoldierTypes.Archer, new(1.9f, -3.3f)),
        (SoldierTypes.Mage, new(3.7f, -1.7f)),
        (SoldierTypes.Brute, new(-3.05f, -0.3f)),
        (SoldierTypes.Knight, new(2.5f, 1)),
    ];

    /// <summary>The places and radii of the shadows under the trees and the gate.</summary>
    private static readonly Vector3[] Shades =
        [new(-3.8f, 1.6f, 1.2f), new(-2.7f, 3.3f, 1), new(2.6f, 3.2f, 1), new(3.8f, 1.1f, 1), new(-1.7f, 3.3f, 0.8f)];

    private static readonly (Vector3 Position, float Scale)[] Islets =
        [(new(-4.8f, -3.6f, -1), 0.9f), (new(4.9f, -2.9f, -1), 0.7f), (new(3.7f, -4.7f, -1), 0.5f)];

    public static SceneObject Create()
    {
        var stage = new SceneObject("Stage");
        stage.Transform.Position = CameraFollowSystem.ParkingPosition;
        stage.Transform.LocalScale = new Vector3(StageScale);

        var island = Prop(stage, "stage/island", Vector3.Zero);
        island.Add(new Hover { Height = 0.07f, Seconds = 5 });
        island.Add(new StillShadows { Circles = Shades });
        foreach (var (index, (position, scale)) in Islets.Index())
            Prop(stage, "stage/islet", position, scale).Add(new Hover { Height = 0.2f, Seconds = 3.4f + index * 0.7f });

        var gate = Prop(island, "stage/gate", GatePosition);
        var swirl = Prop(gate, "stage/swirl", SwirlPosition);
        swirl.Transform.LocalRotation = Mathx.Euler(0, FacingCamera, 0);
        Child(gate, FixedEffects.Portal, SwirlPosition, 1)
            .Add(new ParticleSystem { Effect = Effect.Load(FixedEffects.Portal), PlaysOnEnable = true });
        stage.Add(new PortalController
        {
            Swirl = swirl.Transform,
            King = Soldier(island, SoldierTypes.King, new Vector2(0, -1.6f), KingScale),
            Troops = [.. Troops.Select(troop => Soldier(island, troop.Type, troop.Place))],
        });
        return stage;
    }

    private static SceneObject Prop(SceneObject parent, string model, Vector3 position, float scale = 1)
    {
        var prop = Child(parent, model, position, scale);
        prop.Add(new MeshRenderer { Mesh = Mesh.Load(model), TeamColor = Foliage });
        return prop;
    }

    private static Figure Soldier(SceneObject island, int type, Vector2 place, float scale = 1)
    {
        var model = SoldierModels.Find(type)!;
        var soldier = Child(island, model.Name, new Vector3(place.X, 0, place.Y), scale);
        soldier.Transform.LocalRotation = Mathx.Euler(0, FacingCamera + place.X * TurnPerUnit, 0);
        var pace = Marchbake.SlowestPace * Rng.Cosmetic.NextFloat(0.85f, 1.2f);
        return soldier.Add(new Figure { Model = model.Name, ShadowRadius = model.ShadowRadius, IdlePace = pace });
    }

    private static SceneObject Child(SceneObject parent, string model, Vector3 position, float scale)
    {
        var child = new SceneObject(Path.GetFileName(model), parent.Transform);
        child.Transform.LocalPosition = position;
        child.Transform.LocalScale = new Vector3(scale);
        return child;
    }

    /// <summary>Lets its object rise and sink as if it floated.</summary>
    private sealed class Hover : Behaviour
    {
        private Vector3 rest;

        public float Height { get; init; }

        public float Seconds { get; init; }

        protected override void OnCreate() => rest = Transform.LocalPosition;

        protected override void OnUpdate() =>
            Transform.LocalPosition = rest + Vector3.UnitY * Height * (float)Math.Sin(Time.UnscaledElapsed * Math.Tau / Seconds);
    }

    /// <summary>Shadows for things that are part of one mesh with their ground.</summary>
    private sealed class StillShadows : Renderer
    {
        public required Vector3[] Circles { get; init; }

        public override void Draw(RenderQueue queue)
        {
            foreach (var circle in Circles)
                queue.Shadow(Transform.TransformPoint(new Vector3(circle.X, 0, circle.Y)), circle.Z * Transform.WorldScale.X);
        }
    }
}
