namespace Hordecrest.Game.Battle;

/// <summary>The moves that one soldier can make in its turn of steering.</summary>
internal readonly ref struct Locomotion(EntityRow soldier, float dt)
{
    private const float LiftedHeight = 2;
    private const float LiftedSpinRadiansPerSecond = 20;

    // Soldiers hurry by these factors from this distance to their goal on.
    private const float HurryDistance = 2;
    private const float ChaseHurry = 1.1f;
    private const float MarchHurry = 1.6f;

    /// <summary>Makes up for a physics step being shorter than a frame, so that soldiers keep up with their anchor.</summary>
    private const float SpeedGain = 2;

    private const float AccelerationRate = 2;

    /// <summary>The share of the remaining way that is covered by a last step, so as not to overshoot.</summary>
    private const float LastStepShare = 0.9f;

    /// <summary>
    /// While its team stands, a soldier comes to its slot no faster than this many times its distance per second. One
    /// that a comrade shoulders aside on the way to a slot further in then drifts back instead of snapping back, so that
    /// the comrade can pass; snapping back, a line of heavy soldiers was a wall that nobody behind it got through.
    /// </summary>
    private const float FormingUpRate = 5;

    /// <summary>A walker that makes less than this share of the way it wanted in a step is held up.</summary>
    private const float BlockedShare = 0.25f;

    /// <summary>A push whose sideways part is less than this share of the wanted speed came from straight ahead.</summary>
    private const float HeadOnShare = 0.05f;

    /// <summary>How far a fighter lets itself be pushed before it walks back.</summary>
    private const float StandTolerance = 1;

    // Downward speeds that keep walkers from being squeezed up out of a crowd.
    private const float GroundedPress = -9;
    private const float GroundedBrakePress = -2;

    private const float SlowestSpeed = 0.001f;
    private const float TravelDamping = 0.05f;
    private const float BrakeDamping = 5;

    private readonly ref SoldierState state = ref soldier.Get<SoldierState>();
    private readonly ref readonly SoldierProperty property = ref soldier.Get<SoldierProperty>();

    private bool IsGrounded => property.MoveType == MoveTypes.Grounded;

    public void SpinInTheAir()
    {
        ref var position = ref soldier.Get<Translation>();
        position.Value = position.Value.WithY(LiftedHeight);
        state.Rotate = Quaternion.CreateFromAxisAngle(Vector3.UnitY, LiftedSpinRadiansPerSecond * dt) * state.Rotate.OrIdentity();
    }

    public void Turn(in Heading heading)
    {
        float rate = property.rotateSpeed * (heading.Kind == Heading.Goal.Chase ? 1 : heading.Alignment);
        var level = Mathx.LookRotation(soldier.Get<Rotation>().Value.Forward().WithY(0));
        state.Rotate = Mathx.Slerp(level, heading.Facing, rate * dt);
    }

    public void Travel(in Heading heading)
    {
        bool chasing = heading.Kind == Heading.Goal.Chase;
        int sidestep = chasing ? 0 : SidestepSide(heading);
        float hurry = Mathx.Lerp(1, chasing ? ChaseHurry : MarchHurry, heading.Distance / HurryDistance);
        float pace = Math.Max(chasing ? property.moveSpeedBattle : property.moveSpeed * Pace(heading), 0);
        state.CurrentMoveSpeed = Mathx.Lerp(state.CurrentMoveSpeed, SpeedGain * pace * hurry, AccelerationRate * dt);

        float speed = state.CurrentMoveSpeed;
        if (heading.Distance <= speed * dt)
            speed = LastStepShare * heading.Distance / dt;
        if (!chasing && heading.TeamStands)
            speed = Math.Min(speed, FormingUpRate * heading.Distance);
        if (chasing)
            speed *= property.MoveSpeedRandomOffset;

        state.HandBrake = false;
        state.GoGoGo = true;
        var way = heading.Travel;
        if (sidestep != 0)
            way = (way + new Vector3(way.Z, 0, -way.X) * sidestep).Normalized();
        state.CurrentLinearVelocity = way * speed * Time.Scale;
        if (IsGrounded)
            state.CurrentLinearVelocity.Y = GroundedPress;
    }

    /// <summary>
    /// How a walker's speed follows its team's facing. Against it, a walker of a marching team dawdles so that its slot
    /// catches up; a standing team's slots stay put, and a soldier that must go to the back of the block would only be
    /// swept along by the comrades that hurry to the front, so there it walks at its own pace.
    /// </summary>
    private static float Pace(in Heading heading) =>
        heading.Kind == Heading.Goal.Slot && heading.TeamStands ? Math.Max(heading.Alignment, 1) : heading.Alignment;

    /// <summary>
    /// Which way the soldier steps aside, 1 to its right and -1 to its left, when its last step came to less than a
    /// quarter of what it wanted because others stand or walk in its way; 0 when it was not held up. It steps away from
    /// what held it, the side its push came from, so that two walking head on into each other step apart instead of the
    /// same way. Only when the push came straight from ahead does it fall back on the side of its slot, taken in its own
    /// walking frame, the way its drift already fans out. For one walking to the back of the block that is the far side,
    /// so two meeting exactly head on can still pick the same way; it is rare, for walkers drift sideways as they go.
    /// </summary>
    private int SidestepSide(in Heading heading)
    {
        var wanted = state.CurrentLinearVelocity.XZ();
        if (!state.GoGoGo || wanted == Vector2.Zero)
            return 0;
        var along = Vector2.Normalize(wanted);
        var made = soldier.Get<PhysicsBody>().Velocity.XZ();
        if (Vector2.Dot(made, along) >= BlockedShare * wanted.Length())
            return 0;
        float pushedRight = Vector2.Dot(made - wanted, new Vector2(along.Y, -along.X));
        if (MathF.Abs(pushedRight) < HeadOnShare * wanted.Length())
            return heading.Side;
        return pushedRight > 0 ? 1 : -1;
    }

    /// <summary>Stops a traveller. One that stands its ground walks back to where it stopped when it is pushed away.</summary>
    public void Brake(bool standGround)
    {
        var position = soldier.Get<Translation>().Value;
        bool heightIsHeld = IsGrounded || property.MoveType == MoveTypes.Flying || state.BeenFlow > 0;
        if (state.GoGoGo && !state.HandBrake)
        {
            state.HandBrake = true;
            state.GoGoGo = false;
            state.FightingStandPoint = position;
        }

        var back = state.FightingStandPoint - position;
        if (standGround && back.Length() > StandTolerance)
        {
            state.CurrentLinearVelocity = back.Normalized() * Math.Min(back.Length(), property.moveSpeed);
        }
        else if (heightIsHeld && state.CurrentLinearVelocity.XZ() != Vector2.Zero)
        {
            // The way back is over, or its reason gone; without a stop the soldier would glide on.
            state.HandBrake = true;
            state.CurrentLinearVelocity = Vector3.Zero;
        }
        if (heightIsHeld)
            state.CurrentLinearVelocity.Y = IsGrounded ? GroundedPress : 0;
    }

    public void HandToBody()
    {
        ref var body = ref soldier.Get<PhysicsBody>();
        if (state.HandBrake)
        {
            state.HandBrake = false;
            body.Velocity = IsGrounded ? Vector3.UnitY * GroundedBrakePress : Vector3.Zero;
            body.LinearDamping = BrakeDamping;
        }
        else if (state.CurrentLinearVelocity.Length() > SlowestSpeed)
        {
            body.Velocity = state.CurrentLinearVelocity;
            body.LinearDamping = TravelDamping;
        }

        // A soldier that has not turned yet keeps the facing it was made with.
        if (state.Rotate != default)
            soldier.Get<Rotation>().Value = state.Rotate;
    }
}
