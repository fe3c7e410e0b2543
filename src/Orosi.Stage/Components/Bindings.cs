using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Orosi.Stage;

/// <summary>
/// A call written in scene data: a method (or settable property) of a behaviour or object, by name,
/// with at most one argument (a number, a text, a switch, an object, a behaviour or a picture).
/// </summary>
[Serializable]
public sealed class Binding
{
    /// <summary>The behaviour or object called.</summary>
    public object? Target { get; set; }

    public string Method { get; set; } = "";

    public object? Argument { get; set; }

    private static readonly ConcurrentDictionary<(Type, string, Type?), MemberInfo?> Members = new();

    /// <summary>Makes the call; a missing target or method is reported and skipped.</summary>
    public void Invoke(Stage stage)
    {
        var target = Target;
        if (target is SceneObject o && o.IsDestroyed || target is Behaviour b && b.IsDestroyed || target is null)
        {
            return;
        }

        var member = Resolve(target.GetType(), Method, Argument?.GetType());
        var where = target as Behaviour;
        switch (member)
        {
            case MethodInfo m:
                stage.Guard(where, $"binding '{Method}'", () =>
                {
                    var ps = m.GetParameters();
                    var result = m.Invoke(target, ps.Length == 0 ? null : [Convert(Argument, ps[0].ParameterType)]);
                    if (result is System.Collections.IEnumerator routine && where is not null)
                    {
                        where.StartRoutine(routine);
                    }
                });
                break;
            case PropertyInfo p:
                stage.Guard(where, $"binding '{Method}'", () => p.SetValue(target, Convert(Argument, p.PropertyType)));
                break;
            default:
                stage.Report(where, $"binding '{Method}'", new MissingMethodException(target.GetType().Name, Method));
                break;
        }
    }

    /// <summary>Finds the public method or property a binding names on a type; null if there is none. A private helper never
    /// answers a call, so it cannot hide the object's own method of the same name.</summary>
    public static MemberInfo? Resolve(Type type, string name, Type? argument) =>
        Members.GetOrAdd((type, name, argument), static key =>
        {
            var (t, n, arg) = key;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.FlattenHierarchy;
            var candidates = t.GetMethods(flags).Where(m => m.Name == n && m.GetParameters().Length <= 1).ToList();
            var exact = candidates.FirstOrDefault(m => arg is null ? m.GetParameters().Length == 0 : m.GetParameters().Length == 1 && CanConvert(arg, m.GetParameters()[0].ParameterType));
            if (exact is not null)
            {
                return exact;
            }

            if (candidates.Count > 0)
            {
                return candidates.OrderBy(m => m.GetParameters().Length).First();
            }

            var p = t.GetProperty(n, flags);
            return p is { CanWrite: true } ? p : null;
        });

    private static bool CanConvert(Type from, Type to) =>
        to.IsAssignableFrom(from) || (IsNumber(from) && (IsNumber(to) || to == typeof(bool))) || to == typeof(string);

    private static bool IsNumber(Type t) => t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long);

    private static object? Convert(object? value, Type to)
    {
        if (value is null)
        {
            return to.IsValueType ? Activator.CreateInstance(to) : null;
        }

        if (to.IsInstanceOfType(value))
        {
            return value;
        }

        if (to == typeof(bool))
        {
            return System.Convert.ToDouble(value, CultureInfo.InvariantCulture) != 0;
        }

        if (to == typeof(string))
        {
            return System.Convert.ToString(value, CultureInfo.InvariantCulture);
        }

        if (value is SceneObject so && typeof(Behaviour).IsAssignableFrom(to))
        {
            return so.Behaviours.FirstOrDefault(to.IsInstanceOfType);
        }

        return System.Convert.ChangeType(value, to, CultureInfo.InvariantCulture);
    }
}

/// <summary>Calls written in scene data for the pointer events of an object. An object may have these and coded handlers both.</summary>
public sealed class PointerBindings : Behaviour, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler, IClickHandler, IDropHandler
{
    public List<Binding> Press { get; set; } = [];

    public List<Binding> Release { get; set; } = [];

    public List<Binding> Enter { get; set; } = [];

    public List<Binding> Exit { get; set; } = [];

    public List<Binding> Click { get; set; } = [];

    public List<Binding> Drop { get; set; } = [];

    /// <summary>Whether the object has any binding for this kind of event.</summary>
    public bool Handles(Type handler) =>
        handler == typeof(IPressHandler) ? Press.Count > 0 :
        handler == typeof(IReleaseHandler) ? Release.Count > 0 :
        handler == typeof(IEnterHandler) ? Enter.Count > 0 :
        handler == typeof(IExitHandler) ? Exit.Count > 0 :
        handler == typeof(IClickHandler) ? Click.Count > 0 :
        handler == typeof(IDropHandler) && Drop.Count > 0;

    public void OnPress(PointerEvent e) => Run(Press);

    public void OnRelease(PointerEvent e) => Run(Release);

    public void OnEnter(PointerEvent e) => Run(Enter);

    public void OnExit(PointerEvent e) => Run(Exit);

    public void OnClick(PointerEvent e) => Run(Click);

    public void OnDrop(PointerEvent e) => Run(Drop);

    private void Run(List<Binding> calls)
    {
        foreach (var c in calls.ToArray())
        {
            c.Invoke(Stage);
        }
    }
}

/// <summary>A button: a click runs its calls while it and its groups answer.</summary>
public sealed class Button : Behaviour, IClickHandler
{
    public bool Answers { get; set; } = true;

    public List<Binding> OnClicked { get; set; } = [];

    /// <summary>Raised on each click, for code that listens.</summary>
    public event Action? Clicked;

    public void OnClick(PointerEvent e)
    {
        if (!Answers || !Group.AnswersAt(Owner))
        {
            return;
        }

        foreach (var c in OnClicked.ToArray())
        {
            c.Invoke(Stage);
        }

        Clicked?.Invoke();
    }
}
