namespace Hordecrest.Engine.Entities;

/// <summary>Structural changes recorded now and made later, in order. Commands for an entity that has gone are dropped.</summary>
public sealed class CommandBuffer(EntityWorld world)
{
    private readonly List<Command> commands = [];
    private readonly Payloads?[] payloads = new Payloads?[ComponentKind.Limit];

    private enum Operation
    {
        Create,
        Add,
        Remove,
        Destroy,
    }

    /// <summary>The handle is final and may be stored at once, though the entity exists only from the playback on.</summary>
    public Entity Create()
    {
        var entity = world.Reserve();
        commands.Add(new Command(Operation.Create, entity));
        return entity;
    }

    public Entity Create<T>(in T component) where T : struct
    {
        var entity = Create();
        Add(entity, component);
        return entity;
    }

    /// <summary>Gives the entity the component, or replaces the one it has.</summary>
    public void Add<T>(Entity entity, in T component) where T : struct
    {
        var store = PayloadsOf<T>();
        store.Values.Enqueue(component);
        commands.Add(new Command(Operation.Add, entity, store));
    }

    public void Remove<T>(Entity entity) where T : struct => commands.Add(new Command(Operation.Remove, entity, PayloadsOf<T>()));

    public void Destroy(Entity entity) => commands.Add(new Command(Operation.Destroy, entity));

    public void Playback()
    {
        foreach (var (operation, entity, store) in commands)
        {
            switch (operation)
            {
                case Operation.Create:
                    world.Place(entity);
                    break;
                case Operation.Add:
                    store!.AddNext(world, entity);
                    break;
                case Operation.Remove:
                    store!.Remove(world, entity);
                    break;
                case Operation.Destroy:
                    world.Destroy(entity);
                    break;
            }
        }
        commands.Clear();
    }

    private Payloads<T> PayloadsOf<T>() where T : struct => (Payloads<T>)(payloads[ComponentKind<T>.Slot] ??= new Payloads<T>());

    private readonly record struct Command(Operation Operation, Entity Entity, Payloads? Store = null);

    /// <summary>The recorded values of one component type, kept typed so that nothing is boxed.</summary>
    private abstract class Payloads
    {
        public abstract void AddNext(EntityWorld world, Entity entity);

        public abstract void Remove(EntityWorld world, Entity entity);
    }

    private sealed class Payloads<T> : Payloads where T : struct
    {
        public Queue<T> Values { get; } = new();

        public override void AddNext(EntityWorld world, Entity entity)
        {
            var value = Values.Dequeue();
            if (world.Exists(entity))
                world.Add(entity, value);
        }

        public override void Remove(EntityWorld world, Entity entity) => world.Remove<T>(entity);
    }
}
