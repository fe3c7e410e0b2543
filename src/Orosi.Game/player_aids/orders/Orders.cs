using System.Diagnostics;
using System.Reflection;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The kinds of numbered trigger that scene data sets on a component to pick one story action.</summary>
public enum OrderKind
{
    /// <summary>An item target's <c>MissionGO</c>.</summary>
    ItemUse,

    /// <summary>A picked item's <c>DoNextOrder</c>.</summary>
    ItemTaken,

    /// <summary>The ending <c>Number</c> of a person who takes items.</summary>
    ItemGiven,

    /// <summary>A note's <c>CommendOrder</c>.</summary>
    NoteTaken,

    /// <summary>A cut-scene's <c>OrderNumber</c>.</summary>
    CutScene,

    /// <summary>A movie-end hook's <c>CommondOrder</c>.</summary>
    MovieEnd,

    /// <summary>A movie starter's <c>number</c>, run 3 s after its movie ends.</summary>
    MovieStarter,

    /// <summary>A video conversation's <c>doOrders</c>.</summary>
    Conversation,

    /// <summary>A puzzle skip.</summary>
    Skip,

    Enable,
    Load,
    Disable,
    Destroy,
}

/// <summary>Marks an integer field as the order number of a trigger, so that the content check can test its value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OrderNumberAttribute(OrderKind kind) : Attribute
{
    public OrderKind Kind { get; } = kind;
}

/// <summary>What a row's action is given: the component whose number selected it, and a look-up of the scene's managers.</summary>
public readonly struct OrderCall(OrderKind kind, int number, Behaviour caller)
{
    public OrderKind Kind { get; } = kind;

    public int Number { get; } = number;

    /// <summary>The component that carries the order number.</summary>
    public Behaviour Caller { get; } = caller;

    public Stage.Stage Stage => Caller.Stage;

    /// <summary>The first shown <typeparamref name="T"/> of the loaded scene; when there is none the row is logged and skipped.</summary>
    public T? Find<T>()
        where T : Behaviour
    {
        var found = Stage.FindFirst<T>();
        if (found is null)
        {
            Trace.WriteLine($"order {Kind} {Number} from {Caller}: no {typeof(T).Name} in scene '{Stage.SceneName}', skipped");
        }

        return found;
    }
}

/// <summary>One topic's or chapter's rows of the order tables; every implementation is found and joined by <see cref="Orders"/>.</summary>
public interface IOrderTable
{
    void AddRows(OrderRows rows);
}

/// <summary>The joined rows: (kind, number) to an action, and the numbers the tables leave empty on purpose.</summary>
public sealed class OrderRows
{
    private readonly Dictionary<(OrderKind, int), Action<OrderCall>> actions = [];
    private readonly HashSet<(OrderKind, int)> empty = [];

    /// <summary>Adds a row; a number given twice for one kind is a mistake in the tables.</summary>
    public void Add(OrderKind kind, int number, Action<OrderCall> action)
    {
        if (empty.Contains((kind, number)) || !actions.TryAdd((kind, number), action))
        {
            throw new InvalidOperationException($"order {kind} {number} is given twice");
        }
    }

    /// <summary>Numbers that select no action but are meant to be used.</summary>
    public void Empty(OrderKind kind, params int[] numbers)
    {
        foreach (var n in numbers)
        {
            if (actions.ContainsKey((kind, n)) || !empty.Add((kind, n)))
            {
                throw new InvalidOperationException($"order {kind} {n} is given twice");
            }
        }
    }

    public bool IsRow(OrderKind kind, int number) => actions.ContainsKey((kind, number));

    /// <summary>True for a row, an empty number, and 0 (which means "none" wherever no table gives it a row).</summary>
    public bool IsKnown(OrderKind kind, int number) => number == 0 || IsRow(kind, number) || empty.Contains((kind, number));

    /// <summary>The numbers of one kind that have an action, in order.</summary>
    public IEnumerable<int> Rows(OrderKind kind) => actions.Keys.Where(k => k.Item1 == kind).Select(k => k.Item2).Order();

    /// <summary>Runs the row of (kind, number) for its caller, at once; a number without a row does nothing. True when a row ran.</summary>
    public bool Run(OrderKind kind, int number, Behaviour caller)
    {
        if (!actions.TryGetValue((kind, number), out var action))
        {
            return false;
        }

        action(new OrderCall(kind, number, caller));
        return true;
    }
}

/// <summary>The order tables of the whole game, joined once from every <see cref="IOrderTable"/> of the game.</summary>
public static class Orders
{
    private static readonly Lazy<OrderRows> Joined = new(Join);

    /// <summary>Every row of every table.</summary>
    public static OrderRows All => Joined.Value;

    /// <summary>Runs the row of (kind, number) for its caller, at once; a number without a row does nothing. True when a row ran.</summary>
    public static bool Run(OrderKind kind, int number, Behaviour caller) => All.Run(kind, number, caller);

    /// <summary>Joins the given tables; the game's own are joined by <see cref="All"/>.</summary>
    public static OrderRows Join(IEnumerable<IOrderTable> tables)
    {
        var rows = new OrderRows();
        foreach (var table in tables)
        {
            table.AddRows(rows);
        }

        return rows;
    }

    private static OrderRows Join() =>
        Join(typeof(Orders).Assembly.GetTypes()
            .Where(t => typeof(IOrderTable).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IOrderTable)Activator.CreateInstance(t)!));

    /// <summary>The trigger fields of a component type, with their kinds.</summary>
    public static IEnumerable<(MemberInfo Member, OrderKind Kind)> TriggerFields(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Select(m => (m, m.GetCustomAttribute<OrderNumberAttribute>()))
            .Where(p => p.Item2 is not null)
            .Select(p => (p.m, p.Item2!.Kind));
}
