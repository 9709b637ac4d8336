namespace Hordecrest.Engine.Physics;

/// <summary>Moves bodies by their velocities without letting them pass through each other or the floor.</summary>
/// <remarks>
/// Pushes correct the distance a body travels in the step, and are kept out of its velocity, which only ever loses
/// the part that points into a neighbour. A crowd therefore never gains energy, however tightly it is packed.
/// </remarks>
internal sealed class CrowdSolver
{
    private const float Gravity = 9.81f;
    private const int Iterations = 4;

    private Vector2[] moves = [];

    public void Step(Span<Motion> motions, ReadOnlySpan<Contact> contacts, float seconds)
    {
        Scratch.Reserve(ref moves, motions.Length);
        for (int i = 0; i < motions.Length; i++)
        {
            ref var motion = ref motions[i];
            motion.Velocity.Y -= Gravity * motion.GravityFactor * seconds;
            moves[i] = Ground.Of(motion.Velocity) * seconds;
        }

        for (int i = 0; i < Iterations; i++)
            PushApart(contacts, moves);

        for (int i = 0; i < motions.Length; i++)
        {
            Advance(ref motions[i], moves[i], seconds);
            moves[i] = Ground.Of(motions[i].Velocity) * seconds;
        }

        ShareMomentum(contacts, moves);
        for (int i = 0; i < motions.Length; i++)
        {
            ref var motion = ref motions[i];
            var level = moves[i] / seconds;
            float kept = float.MaxNative(1 - motion.LinearDamping * seconds, 0);
            motion.Velocity = new Vector3(level.X, motion.Velocity.Y, level.Y) * kept;
        }
    }

    private static void PushApart(ReadOnlySpan<Contact> contacts, Span<Vector2> moves)
    {
        foreach (ref readonly var contact in contacts)
            LimitApproach(contact, contact.Slack, moves);
    }

    private static void ShareMomentum(ReadOnlySpan<Contact> contacts, Span<Vector2> moves)
    {
        foreach (ref readonly var contact in contacts)
            LimitApproach(contact, float.MaxNative(contact.Slack, 0), moves);
    }

    private static void LimitApproach(in Contact contact, float allowed, Span<Vector2> moves)
    {
        ref var first = ref moves[contact.First];
        ref var second = ref moves[contact.Second];
        var closing = (first - second) * contact.Normal;
        float excess = float.MaxNative(closing.X + closing.Y - allowed, 0);
        first -= contact.Normal * contact.FirstShare * excess;
        second += contact.Normal * (1 - contact.FirstShare) * excess;
    }

    private static void Advance(ref Motion motion, Vector2 move, float seconds)
    {
        bool supported = Ground.IsUnder(motion.Position);
        motion.Position += new Vector3(move.X, motion.Velocity.Y * seconds, move.Y);
        if (supported && motion.Position.Y < 0)
        {
            motion.Position.Y = 0;
            motion.Velocity.Y = 0;
        }
    }
}
