/*
 * Builds a graph of where string values travel in compiled code, then answers which places and
 * literals belong to one kind of name. The constructor runs Read over the methods, which simulates
 * the evaluation stack and records links through Flow and Call, with string comparisons set aside.
 * The graph must be complete before a Names is made, since Names walks it once, in its own
 * constructor: backward for holders and literals, forward for comparisons. Entry is through the
 * static Of, which caches a graph per set of assemblies; the instance Of caches a Names per
 * attribute.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Orosi.Stage;

/// <summary>
/// Where the texts of compiled game code go: read from the methods' instructions, each value on the evaluation
/// stack is followed from where it was made (a literal, a field, a parameter, a local, a method's result) to where
/// it is put (a field, a parameter of a method called, a local, an element of an array). From a place marked as
/// holding a kind of name (<see cref="SceneNameAttribute"/>, <see cref="ProfileKeyAttribute"/>) the flow is
/// followed back: every field, parameter and local whose value reaches it holds that kind of name too, and every
/// literal that reaches it is such a name, written in code. A literal compared with a value that holds a name
/// (<c>Stage.SceneName == "Kitchen"</c>) is one as well. Of a text joined to others only the literal it starts with is kept.
/// </summary>
public sealed class CodeFlow
{
    private static readonly ConcurrentDictionary<string, CodeFlow> Cache = new(StringComparer.Ordinal);

    /// <summary>
    /// Maps a place to the origins whose values are put into it, so the links point backward. Keys
    /// are FieldInfo or the node records below; the records compare by value, so the same parameter
    /// met in two methods is one key.
    /// </summary>
    private readonly Dictionary<object, List<Origin>> into = [];
    /// <summary>
    /// Operand pairs of string equality tests. They move no value and so make no link in the graph;
    /// Names looks at them after its walks.
    /// </summary>
    private readonly List<(Val A, Val B)> comparisons = [];
    /// <summary>Every field and property of the code read: those marked hold names whether or not any code uses them.</summary>
    private readonly HashSet<MemberInfo> members = [];
    private readonly ConcurrentDictionary<Type, Names> names = new();

    private CodeFlow(IReadOnlyList<Assembly> assemblies)
    {
        Assemblies = assemblies;
        foreach (var assembly in assemblies)
        {
            foreach (var type in Types(assembly))
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    Read(method);
                    // GetBaseDefinition returns the method itself unless it overrides another, so
                    // this runs for overrides alone.
                    if (method is MethodInfo m && m.GetBaseDefinition() is { } b && b != m)
                    {
                        // A call to the base method may run the override: what it is given, the override is given.
                        for (var i = 0; i <= m.GetParameters().Length; i++)
                        {
                            // Index 0 is the instance and 1 to n are the parameters, which is why
                            // the loop runs up to and including the parameter count. With the base
                            // parameter as an origin of the override's, a mark on the override's
                            // parameter also reaches callers that name the base method.
                            Flow(new Param(m, i), [new Origin(new Param(Definition(b), i), null, default, false)]);
                        }
                    }
                }

                members.UnionWith(type.GetFields(Declared));
                members.UnionWith(type.GetProperties(Declared));
            }
        }
    }

    public IReadOnlyList<Assembly> Assemblies { get; }

    /// <summary>
    /// DeclaredOnly keeps an inherited member from being read again for each derived type.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The flow of these assemblies' code, read once per process.</summary>
    public static CodeFlow Of(IEnumerable<Assembly> assemblies)
    {
        // Sorting makes the cache key the same whatever order the caller lists the assemblies in.
        var list = assemblies.Distinct().OrderBy(a => a.FullName, StringComparer.Ordinal).ToList();
        return Cache.GetOrAdd(string.Join("|", list.Select(a => a.FullName)), _ => new CodeFlow(list));
    }

    /// <summary>What the code says about one kind of name, marked with <paramref name="attribute"/>.</summary>
    public Names Of(Type attribute) => names.GetOrAdd(attribute, a => new Names(this, a));

    /// <summary>One literal text written in code, where it stands.</summary>
    /// <param name="Prefix">True for the first part of a text joined to others (<c>"DirectionFound" + i</c>): the name starts with it.</param>
    public readonly record struct Literal(string Text, MethodBase Method, int Offset, bool Prefix = false)
    {
        /// <summary>The source file and line, from the assembly's symbols; the method's name when there are none.</summary>
        public (string File, int Line) Where() => SourceLines.Of(Method, Offset);
    }

    /// <summary>The places that hold one kind of name and the literals of that kind.</summary>
    public sealed class Names
    {
        /// <summary>
        /// Places whose value ends up in a marked place, found by the backward walk. The Holds
        /// methods answer from this set.
        /// </summary>
        private readonly HashSet<object> holders = [];
        /// <summary>
        /// The holders plus the places their values go on to. It is wider than holders and serves
        /// the comparisons alone; a place found here is not reported by Holds.
        /// </summary>
        private readonly HashSet<object> holdersForward = [];

        private readonly Type attribute;

        internal Names(CodeFlow flow, Type attribute)
        {
            this.attribute = attribute;
            var work = new Stack<object>();
            // Queues a node the first time it is met, so a cycle in the graph, such as two locals
            // assigned to each other, cannot keep the walk going.
            void Hold(object node)
            {
                if (holders.Add(node))
                {
                    work.Push(node);
                }
            }

            // Candidates are the targets, the origins and the declared members together: a marked
            // place may be read but never written in this code, or not be used by it at all.
            foreach (var node in flow.into.Keys.Concat(flow.into.Values.SelectMany(v => v).Where(o => o.Node is not null).Select(o => o.Node!)).Concat(flow.members).Distinct().ToList())
            {
                // The result of a marked property's getter seeds the forward walk alone, so it
                // helps find comparisons without the getter's own return values being followed
                // back from here.
                if (node is Return { Method: var getter } && PropertyOf(getter)?.IsDefined(attribute) == true)
                {
                    holdersForward.Add(node);
                }
                else if (IsMarked(node, attribute))
                {
                    // Assigning a property compiles to a call of its setter, so the graph knows
                    // the property by the setter's value parameter: index 1 on an instance, 0 when
                    // static. A property without a setter stands for itself.
                    Hold(node is PropertyInfo p ? (p.SetMethod is { } set ? new Param(Definition(set), set.IsStatic ? 0 : 1) : p) : node);
                    if (node is PropertyInfo { GetMethod: { } get })
                    {
                        holdersForward.Add(new Return(Definition(get)));
                    }
                }
            }

            var literals = new List<Literal>();
            while (work.Count > 0)
            {
                var node = work.Pop();
                if (!flow.into.TryGetValue(node, out var sources))
                {
                    continue;
                }

                foreach (var o in sources)
                {
                    // An origin carries either a text or a node. A text ends the trail as a found
                    // literal; a node is followed further if its type could carry a text.
                    if (o.Text is { } text)
                    {
                        literals.Add(new Literal(text, o.Site.Method, o.Site.Offset, o.Prefix));
                    }
                    else if (CanHoldText(o.Node!))
                    {
                        Hold(o.Node!);
                    }
                }
            }

            // Forward: what a holder's value is put into holds the same kind of name, for comparisons.
            var outward = new Dictionary<object, List<object>>();
            // The map is keyed by target, so it is turned round here to ask where a given node's
            // value goes.
            foreach (var (target, sources) in flow.into)
            {
                foreach (var o in sources.Where(o => o.Node is not null))
                {
                    if (!outward.TryGetValue(o.Node!, out var list))
                    {
                        outward[o.Node!] = list = [];
                    }

                    list.Add(target);
                }
            }

            // The stack is filled before the union on the next line, so the starting nodes are
            // expanded even though they are already in the set.
            var forward = new Stack<object>(holders.Concat(holdersForward));
            holdersForward.UnionWith(holders);
            while (forward.Count > 0)
            {
                foreach (var next in outward.GetValueOrDefault(forward.Pop()) ?? [])
                {
                    if (holdersForward.Add(next))
                    {
                        forward.Push(next);
                    }
                }
            }

            foreach (var (a, b) in flow.comparisons)
            {
                // Either operand may be the holder, so both directions are tested. A literal
                // counts here when it is itself an operand; one stored in a local first arrives as
                // a Local node without text.
                if (a.Any(o => o.Node is { } n && holdersForward.Contains(n)))
                {
                    literals.AddRange(b.Where(o => o.Text is not null).Select(o => new Literal(o.Text!, o.Site.Method, o.Site.Offset, o.Prefix)));
                }

                if (b.Any(o => o.Node is { } n && holdersForward.Contains(n)))
                {
                    literals.AddRange(a.Where(o => o.Text is not null).Select(o => new Literal(o.Text!, o.Site.Method, o.Site.Offset, o.Prefix)));
                }
            }

            // One literal can be found by the walk and again by a comparison, and Distinct folds
            // those together. Sorting by type and offset keeps the list independent of the order
            // of the walk.
            Literals = literals.Where(l => l.Text.Length > 0).Distinct().OrderBy(l => l.Method.DeclaringType?.FullName, StringComparer.Ordinal).ThenBy(l => l.Offset).ToList();
        }

        /// <summary>Every literal of this kind written in the code, once each where it stands.</summary>
        public IReadOnlyList<Literal> Literals { get; }

        /// <summary>Whether content's value for this field or property is a name of this kind: it is marked, or the code passes it on to one that is.</summary>
        public bool Holds(MemberInfo member) => member switch
        {
            FieldInfo f => holders.Contains(Definition(f)),
            PropertyInfo { SetMethod: { } set } => holders.Contains(new Param(Definition(set), set.IsStatic ? 0 : 1)),
            _ => false,
        };

        /// <summary>Whether what content gives this parameter (a call's argument) is a name of this kind.</summary>
        public bool Holds(ParameterInfo parameter) =>
            parameter.IsDefined(attribute) || (parameter.Member is MethodBase m && holders.Contains(new Param(Definition(m), parameter.Position + (m.IsStatic ? 0 : 1))));

        /// <summary>
        /// A setter's parameter carries no attribute of its own when the mark is on the property,
        /// so the property behind a set_ accessor is looked up as well.
        /// </summary>
        private static bool IsMarked(object node, Type attribute) => node switch
        {
            FieldInfo f => f.IsDefined(attribute),
            PropertyInfo p => p.IsDefined(attribute),
            Param { Method: var m, Index: var i } => ParameterOf(m, i)?.IsDefined(attribute) == true
                || (m.IsSpecialName && m.Name.StartsWith("set_", StringComparison.Ordinal) && PropertyOf(m)?.IsDefined(attribute) == true),
            _ => false,
        };

        /// <summary>Whether a place's type can hold a text, or texts: a number or an object of the game cannot pass a name on.</summary>
        private static bool CanHoldText(object node)
        {
            // The instance parameter and unlisted nodes fall to void, which holds no text, so the
            // backward walk stops there. A Made node has no recorded type and is let through as
            // object.
            var type = node switch
            {
                FieldInfo f => f.FieldType,
                Param { Method: var m, Index: var i } => ParameterOf(m, i)?.ParameterType ?? typeof(void),
                Local { Method: var m, Index: var i } => m.GetMethodBody()?.LocalVariables.ElementAtOrDefault(i)?.LocalType ?? typeof(void),
                Return { Method: MethodInfo m } => m.ReturnType,
                Made => typeof(object),
                _ => typeof(void),
            };
            // A ref or out parameter has a by-reference type; what counts is the type it refers
            // to.
            return Texty(type.IsByRef ? type.GetElementType()! : type);
        }

        /// <summary>
        /// Works inward through containers: List&lt;string[]&gt; leads to string[], then to string,
        /// and passes, while List&lt;int&gt; ends at int and fails. Dictionary&lt;string,
        /// string&gt; has two type arguments and fails the single-argument test. Object passes
        /// because it may refer to a string. Spans are tested apart since they are not matched as
        /// IEnumerable.
        /// </summary>
        private static bool Texty(Type type) =>
            type == typeof(string) || type == typeof(object)
            || (type.IsArray && Texty(type.GetElementType()!))
            || (type.IsGenericType && type.GetGenericArguments() is [var e] && typeof(System.Collections.IEnumerable).IsAssignableFrom(type) && Texty(e))
            || (type.IsGenericType && type.GetGenericTypeDefinition() is var g && (g == typeof(Span<>) || g == typeof(ReadOnlySpan<>)) && Texty(type.GetGenericArguments()[0]));

        private static PropertyInfo? PropertyOf(MethodBase accessor) =>
            accessor.IsSpecialName && accessor.DeclaringType is { } t
                ? t.GetProperties(Declared).FirstOrDefault(p => p.GetMethod == accessor || p.SetMethod == accessor)
                : null;

        /// <summary>
        /// Converts a node's index, which counts the instance as 0, to a position in GetParameters.
        /// Index 1 of an instance method is position 0, index 1 of a static method is position 1,
        /// and index 0 of an instance method gives null.
        /// </summary>
        private static ParameterInfo? ParameterOf(MethodBase m, int index)
        {
            var i = m.IsStatic ? index : index - 1;
            var ps = m.GetParameters();
            return i >= 0 && i < ps.Length ? ps[i] : null;
        }
    }

    // ---- the nodes values flow between ---------------------------------------------------

    private sealed record Param(MethodBase Method, int Index);

    /// <summary>
    /// Index is the local's slot number in the method body, the number the load and store
    /// instructions use.
    /// </summary>
    private sealed record Local(MethodBase Method, int Index);

    /// <summary>
    /// Joins a method to its callers: each ret that yields a value flows into this node, and a call
    /// pushes it as the origin of its result.
    /// </summary>
    private sealed record Return(MethodBase Method);

    /// <summary>An array or collection made at one place: its elements.</summary>
    private sealed record Made(MethodBase Method, int Offset);

    /// <summary>
    /// The method and the offset of the instruction that loaded a literal. Origins that are nodes
    /// leave it at default.
    /// </summary>
    private readonly record struct Site(MethodBase Method, int Offset);

    /// <summary>Where a value came from: a node, or a literal text. An alias is the same container under another name.</summary>
    private readonly record struct Origin(object? Node, string? Text, Site Site, bool Alias, bool Prefix = false);

    /// <summary>
    /// The possible origins of one stack slot, several when branches meet. An empty one is a value
    /// of no interest, such as a number. The same Val may sit in several slots or saved stacks, so
    /// it must not be changed once it is on a stack.
    /// </summary>
    private sealed class Val : List<Origin>
    {
        public static readonly Val None = [];

        /// <summary>
        /// Collection expressions such as the one in Of need a parameterless constructor, then add
        /// their items.
        /// </summary>
        public Val()
        {
        }

        public Val(IEnumerable<Origin> items)
            : base(items)
        {
        }

        public static Val Of(object node) => [new Origin(node, null, default, false)];

        /// <summary>
        /// Literals are dropped, since a text is not a container that could be filled through
        /// another name.
        /// </summary>
        public Val AsAlias() => new(this.Where(o => o.Node is not null).Select(o => o with { Alias = true }));
    }

    private void Flow(object target, IEnumerable<Origin> value)
    {
        foreach (var o in value)
        {
            // A place flowing into itself says nothing new, as when a loop stores a local back
            // into the same local.
            if (o.Node is not null && o.Node.Equals(target))
            {
                continue;
            }

            if (!into.TryGetValue(target, out var list))
            {
                into[target] = list = [];
            }

            // The flag is cleared because the link back is made right here; kept, it would say
            // nothing to the walks.
            list.Add(o with { Alias = false });
            if (o.Alias)
            {
                // Filling the alias fills the container.
                if (!into.TryGetValue(o.Node!, out var back))
                {
                    into[o.Node!] = back = [];
                }

                // With a span taken from a list by CollectionsMarshal.AsSpan and kept in a local,
                // the local gets the list as origin and the list gets the local. A text later
                // written through the span lands on the local, and the walk back from the list
                // finds it by this second link.
                back.Add(new Origin(target, null, default, false));
            }
        }
    }

    /// <summary>
    /// Reduces a method of a constructed generic to its definition, so calls through
    /// Box&lt;string&gt; and Box&lt;int&gt; meet in one node, the one under which the method's own
    /// body is read. Resolving the token without type arguments yields the definition; if that
    /// fails, the method is used as it is.
    /// </summary>
    private static MethodBase Definition(MethodBase m)
    {
        if (m is MethodInfo { IsGenericMethod: true, IsGenericMethodDefinition: false } g)
        {
            m = g.GetGenericMethodDefinition();
        }

        if (m.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false })
        {
            try
            {
                return m.Module.ResolveMethod(m.MetadataToken) ?? m;
            }
            catch (ArgumentException)
            {
                return m;
            }
        }

        return m;
    }

    /// <summary>
    /// The same reduction for fields, so that a store and a load through different constructed
    /// types name one place.
    /// </summary>
    private static FieldInfo Definition(FieldInfo f)
    {
        if (f.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false })
        {
            try
            {
                return f.Module.ResolveField(f.MetadataToken) ?? f;
            }
            catch (ArgumentException)
            {
                return f;
            }
        }

        return f;
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // When some types fail to load, the exception still carries the others, with null in
            // place of the failed ones; OfType drops the nulls.
            return e.Types.OfType<Type>();
        }
    }

    // ---- reading a method's instructions -------------------------------------------------

    private static readonly OpCode[] OneByte = new OpCode[256];
    /// <summary>
    /// Indexed by the second byte of an instruction whose first byte is 0xfe. For ceq, encoded fe
    /// 01, the value is 0xfe01 and the mask leaves index 1.
    /// </summary>
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static CodeFlow()
    {
        foreach (var f in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)f.GetValue(null)!;
            // OpCode.Value is a signed short and negative for the two-byte codes, so it is cast
            // before being used as an index.
            var value = (ushort)code.Value;
            if (code.Size == 1)
            {
                OneByte[value] = code;
            }
            else
            {
                TwoByte[value & 0xff] = code;
            }
        }
    }

    /// <summary>The instruction at <paramref name="pos"/>, which is left at its operand, and the operand's length in bytes.</summary>
    private static (OpCode Op, int Operand) Decode(byte[] il, ref int pos)
    {
        int b = il[pos++];
        var op = b == 0xfe ? TwoByte[il[pos++]] : OneByte[b];
        // The length varies with the operand just for switch: a four-byte count, then four bytes
        // per target, so three targets take 16 bytes.
        var operand = op.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, pos)),
            _ => 4,
        };
        return (op, operand);
    }

    /// <summary>Every type, method and field a method's instructions name, as tokens of its module; none for a method without a body.</summary>
    public static IEnumerable<int> TokensOf(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var tokens = new List<int>();
        for (var pos = 0; pos < il.Length;)
        {
            var (op, operand) = Decode(il, ref pos);
            // The operand of ldstr is a token too, but a string's, and is left out. The list
            // follows the order of the instructions and may repeat a token.
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                tokens.Add(BitConverter.ToInt32(il, pos));
            }

            // Decode stops at the operand, so each caller has to step over it itself.
            pos += operand;
        }

        return tokens;
    }

    /// <summary>
    /// Walks the instructions once from first to last, with a Val for each slot of the evaluation
    /// stack, and turns stores, calls and returns into links. Loops are not read again: links
    /// through locals, fields and parameters hold whatever order they are recorded in. A method
    /// without a readable body adds nothing, and one that stops partway keeps the links made until
    /// then.
    /// </summary>
    private void Read(MethodBase method)
    {
        MethodBody? body;
        try
        {
            body = method.GetMethodBody();
        }
        catch (Exception e) when (e is BadImageFormatException or InvalidOperationException or NotSupportedException)
        {
            return;
        }

        if (body?.GetILAsByteArray() is not { } il)
        {
            return;
        }

        var module = method.Module;
        // Tokens inside generic code may refer to type parameters and resolve only with the
        // arguments of the enclosing type and method.
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The stack each branch leaves for its target, by offset, to be picked up when the walk
        // arrives there.
        var saved = new Dictionary<int, List<Val>>();
        var handlers = new HashSet<int>();
        // The runtime enters a catch or filter block with the exception on the stack, so these
        // offsets start with one value. Finally and fault blocks start with none and are not
        // listed.
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            if (clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
            {
                handlers.Add(clause.HandlerOffset);
            }

            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
            {
                handlers.Add(clause.FilterOffset);
            }
        }

        var stack = new List<Val>();
        var reachable = true;
        var pos = 0;
        try
        {
            while (pos < il.Length)
            {
                var start = pos;
                if (saved.TryGetValue(start, out var there))
                {
                    // Arriving both by falling through and by a jump joins the two stacks;
                    // arriving by jump alone takes a copy of the saved one, so the saved list
                    // stays unchanged.
                    stack = reachable ? Merge(stack, there) : [.. there];
                    reachable = true;
                }
                else if (!reachable)
                {
                    // After an unconditional jump, with no earlier branch to this offset, nothing
                    // is known about the stack, so it starts empty.
                    stack = [];
                    reachable = true;
                }

                if (handlers.Contains(start))
                {
                    stack = [Val.None];
                }

                var (op, operand) = Decode(il, ref pos);
                // The raw four-byte operand, which may be a metadata token, a jump distance or a
                // constant; the branch that uses it knows which.
                var token = operand == 4 ? BitConverter.ToInt32(il, pos) : 0;
                // Read as unsigned, which suits argument and local numbers. Short jumps cast it
                // back to sbyte.
                var small = operand == 1 ? il[pos] : operand == 2 ? BitConverter.ToUInt16(il, pos) : 0;
                var switchAt = pos;
                pos += operand;
                // The site uses the start of the instruction, as pos has already moved past the
                // operand.
                var site = new Site(method, start);

                if (op == OpCodes.Ldstr)
                {
                    stack.Add([new Origin(null, module.ResolveString(token), site, false)]);
                }
                else if (op == OpCodes.Ldarg_0 || op == OpCodes.Ldarg_1 || op == OpCodes.Ldarg_2 || op == OpCodes.Ldarg_3)
                {
                    // The four short forms have consecutive codes, so the difference is the
                    // argument number: ldarg.2 gives 2. The instance is argument 0, matching
                    // Param's index.
                    stack.Add(Val.Of(new Param(method, op.Value - OpCodes.Ldarg_0.Value)));
                }
                else if (op == OpCodes.Ldarg_S || op == OpCodes.Ldarg || op == OpCodes.Ldarga_S || op == OpCodes.Ldarga)
                {
                    stack.Add(Val.Of(new Param(method, small)));
                }
                else if (op == OpCodes.Starg_S || op == OpCodes.Starg)
                {
                    Flow(new Param(method, small), Pop(stack));
                }
                else if (op == OpCodes.Ldloc_0 || op == OpCodes.Ldloc_1 || op == OpCodes.Ldloc_2 || op == OpCodes.Ldloc_3)
                {
                    stack.Add(Val.Of(new Local(method, op.Value - OpCodes.Ldloc_0.Value)));
                }
                else if (op == OpCodes.Ldloc_S || op == OpCodes.Ldloc || op == OpCodes.Ldloca_S || op == OpCodes.Ldloca)
                {
                    // Loading a local's address gives the same node as loading its value, so a
                    // later store through that address is credited to the local.
                    stack.Add(Val.Of(new Local(method, small)));
                }
                else if (op == OpCodes.Stloc_0 || op == OpCodes.Stloc_1 || op == OpCodes.Stloc_2 || op == OpCodes.Stloc_3)
                {
                    Flow(new Local(method, op.Value - OpCodes.Stloc_0.Value), Pop(stack));
                }
                else if (op == OpCodes.Stloc_S || op == OpCodes.Stloc)
                {
                    Flow(new Local(method, small), Pop(stack));
                }
                else if (op == OpCodes.Ldfld || op == OpCodes.Ldflda)
                {
                    // The object is dropped: a field is one node shared by all instances, so a
                    // text stored through one object is seen when the field is read from another.
                    Pop(stack);
                    stack.Add(Val.Of(Definition(module.ResolveField(token, typeArgs, methodArgs)!)));
                }
                else if (op == OpCodes.Ldsfld || op == OpCodes.Ldsflda)
                {
                    stack.Add(Val.Of(Definition(module.ResolveField(token, typeArgs, methodArgs)!)));
                }
                else if (op == OpCodes.Stfld)
                {
                    // The value lies on top of the object it is stored into, so it must be popped
                    // first.
                    var value = Pop(stack);
                    Pop(stack);
                    Flow(Definition(module.ResolveField(token, typeArgs, methodArgs)!), value);
                }
                else if (op == OpCodes.Stsfld)
                {
                    Flow(Definition(module.ResolveField(token, typeArgs, methodArgs)!), Pop(stack));
                }
                else if (op == OpCodes.Newarr)
                {
                    Pop(stack);
                    // The length is discarded and the array is known by the place that makes it;
                    // later element stores flow into this node.
                    stack.Add(Val.Of(new Made(method, start)));
                }
                else if (op.Name!.StartsWith("stelem", StringComparison.Ordinal) || op == OpCodes.Stind_Ref)
                {
                    var value = Pop(stack);
                    // An element store has an index between the value and the array, while
                    // stind.ref has just the address below the value.
                    if (op != OpCodes.Stind_Ref)
                    {
                        Pop(stack);
                    }

                    foreach (var o in Pop(stack).Where(o => o.Node is not null))
                    {
                        Flow(o.Node!, value);
                    }
                }
                else if (op.Name!.StartsWith("ldelem", StringComparison.Ordinal))
                {
                    Pop(stack);
                    // Elements are not told apart: after the index is popped, the array's own
                    // origins stand for the element, so reading any slot leads to whatever was
                    // stored in the array.
                    stack.Add(Pop(stack));
                }
                else if (op == OpCodes.Dup)
                {
                    var top = Pop(stack);
                    stack.Add(top);
                    stack.Add(top);
                }
                else if (op == OpCodes.Castclass || op == OpCodes.Isinst || op == OpCodes.Box || op == OpCodes.Unbox_Any)
                {
                    // Casting and boxing keep the value's identity, so its origins pass through.
                    stack.Add(Pop(stack));
                }
                else if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
                {
                    Call(stack, module.ResolveMethod(token, typeArgs, methodArgs)!, op == OpCodes.Newobj, site);
                }
                else if (op == OpCodes.Ret)
                {
                    // Constructors and void methods leave nothing on the stack at ret, so there is
                    // nothing to pop.
                    if (method is MethodInfo { ReturnType: var r } && r != typeof(void))
                    {
                        Flow(new Return(method), Pop(stack));
                    }

                    reachable = false;
                }
                else if (op.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
                {
                    // The condition's operands must be gone before the stack is saved, because the
                    // target does not see them.
                    PopPush(stack, op);
                    // Distances count from the next instruction, where pos already stands. A
                    // two-byte br.s at offset 10 with operand 5 goes to 12 + 5 = 17.
                    var target = pos + (operand == 1 ? (sbyte)small : token);
                    // Leave empties the evaluation stack, so its target receives an empty one.
                    Save(saved, target, op == OpCodes.Leave || op == OpCodes.Leave_S ? [] : stack);
                    reachable = op.FlowControl != FlowControl.Branch;
                }
                else if (op == OpCodes.Switch)
                {
                    Pop(stack);
                    var count = BitConverter.ToInt32(il, switchAt);
                    for (var i = 0; i < count; i++)
                    {
                        // Targets count from the end of the whole table, which is where pos
                        // stands. The walk also carries on below, since a value outside the table
                        // falls through.
                        Save(saved, pos + BitConverter.ToInt32(il, switchAt + 4 + (4 * i)), stack);
                    }
                }
                else if (op == OpCodes.Calli || op == OpCodes.Jmp)
                {
                    // How many values calli takes is given by a signature that is not read here,
                    // so the stack could not be kept right; reading of this method ends.
                    return;
                }
                else
                {
                    PopPush(stack, op);
                    if (op.FlowControl is FlowControl.Throw || op == OpCodes.Endfinally || op == OpCodes.Endfilter)
                    {
                        reachable = false;
                    }
                }
            }
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException or IndexOutOfRangeException)
        {
            // Code that cannot be read further is followed as far as it was read.
        }
    }

    /// <summary>
    /// Names of library methods that put their arguments into the collection they are called on.
    /// </summary>
    private static readonly HashSet<string> Fillers = new(StringComparer.Ordinal) { "Add", "Insert", "Push", "Enqueue", "AddRange", "set_Item" };

    /// <summary>
    /// Replaces a call's arguments on the stack with its result. Arguments flow into the callee's
    /// parameters, and the origin chosen for the result depends on whether the callee's body is
    /// read here or has to be judged by its type and name.
    /// </summary>
    private void Call(List<Val> stack, MethodBase callee, bool creates, Site site)
    {
        var parameters = callee.GetParameters();
        var hasThis = !callee.IsStatic && !creates;
        var count = parameters.Length + (hasThis ? 1 : 0);
        var args = new Val[count];
        // The last argument is on top, so the array is filled from the end to restore the declared
        // order.
        for (var i = count - 1; i >= 0; i--)
        {
            args[i] = Pop(stack);
        }

        var ours = Assemblies.Contains(callee.Module.Assembly);
        var definition = Definition(callee);
        // With newobj the new object is not among the arguments, so the first one is moved to
        // index 1, where the constructor's body sees it. For new Door("Kitchen") the text flows
        // into parameter 1, not 0.
        var shift = creates ? 1 : 0;
        for (var i = 0; i < count; i++)
        {
            Flow(new Param(definition, i + shift), args[i]);
        }

        if (callee.DeclaringType == typeof(string) && callee.Name is "op_Equality" or "op_Inequality" or "Equals" && count >= 2)
        {
            // For an instance Equals the first entry is the string it is called on, so the two
            // compared values sit at 0 and 1 in the static and instance forms alike.
            comparisons.Add((args[0], args[1]));
        }

        if (!ours && hasThis && Fillers.Contains(callee.Name) && IsCollectionCode(callee.DeclaringType))
        {
            // Filling a collection: what goes in is the collection's.
            foreach (var o in args[0].Where(o => o.Node is not null))
            {
                // Keys and positions go in along with the values, so a dictionary's node gathers
                // both its keys and its values. A numeric position does no harm, since the
                // backward walk drops places that cannot hold text.
                foreach (var a in args.Skip(1))
                {
                    Flow(o.Node!, a);
                }
            }
        }

        // A constructor run by call, as for a base class, is no MethodInfo and gives null here, so
        // nothing is pushed; newobj pushes the object it made.
        var returns = creates ? callee.DeclaringType : (callee as MethodInfo)?.ReturnType;
        if (returns is null || returns == typeof(void))
        {
            return;
        }

        if (creates)
        {
            stack.Add(Val.Of(new Made(site.Method, site.Offset)));
        }
        else if (ours)
        {
            // This is the node the callee's own ret instructions flow into, so the walk can
            // continue into its body.
            stack.Add(Val.Of(new Return(definition)));
        }
        else if (count > 0 && IsCollectionCode(callee.DeclaringType) && (returns == typeof(string) || returns.IsByRef || returns.IsGenericType || returns.IsArray))
        {
            // An element of a collection, a view of it or its contents in another shape.
            stack.Add(args[0].AsAlias());
        }
        else if (callee.DeclaringType == typeof(string) && callee.Name == "Concat" && count >= 2)
        {
            // "DirectionFound" + i: a name that starts with the literal, whatever follows.
            stack.Add(new Val(args[0].Where(o => o.Text is not null).Select(o => o with { Prefix = true })));
        }
        else if (hasThis && callee.DeclaringType == typeof(string) && returns == typeof(string))
        {
            // Trim, ToLower and the like pass their instance's origins on unchanged, so a literal
            // is reported as written in the code and not as the call would alter it.
            stack.Add(args[0]);
        }
        else
        {
            // No body read here flows into this result, so a backward walk ends at it, though it
            // can still be matched as the getter of a marked property.
            stack.Add(Val.Of(new Return(definition)));
        }
    }

    /// <summary>Collections and the library code that hands out their elements or views of them.</summary>
    private static bool IsCollectionCode(Type? type) =>
        type is not null && (type.IsArray || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            || type == typeof(Enumerable) || type == typeof(MemoryExtensions) || type == typeof(System.Runtime.InteropServices.CollectionsMarshal)
            || (type.IsGenericType && type.GetGenericTypeDefinition() is var g && (g == typeof(Span<>) || g == typeof(ReadOnlySpan<>))));

    /// <summary>
    /// An empty stack yields an unknown value and no exception, because the simulated stack can be
    /// shallower than the real one where the walk restarted without a known state.
    /// </summary>
    private static Val Pop(List<Val> stack)
    {
        if (stack.Count == 0)
        {
            return Val.None;
        }

        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    /// <summary>
    /// Keeps the depth right for instructions that carry no text, such as arithmetic and tests: the
    /// operands go and unknown values take their place.
    /// </summary>
    private static void PopPush(List<Val> stack, OpCode op)
    {
        // The default covers the behaviours that take three operands. Varpop has no fixed count;
        // the calls and ret that use it have branches of their own in Read.
        var pops = op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
                or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Varpop => 0,
            _ => 3,
        };
        for (var i = 0; i < pops; i++)
        {
            Pop(stack);
        }

        var pushes = op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
        for (var i = 0; i < pushes; i++)
        {
            stack.Add(Val.None);
        }
    }

    /// <summary>
    /// Stores a copy, since the walk goes on changing its own list. When several branches share a
    /// target, their stacks are joined.
    /// </summary>
    private static void Save(Dictionary<int, List<Val>> saved, int target, List<Val> stack) =>
        saved[target] = saved.TryGetValue(target, out var there) ? Merge(there, stack) : [.. stack];

    private static List<Val> Merge(List<Val> a, List<Val> b)
    {
        if (a.Count != b.Count)
        {
            // Stacks of unequal depth cannot be matched slot by slot, so the deeper one is kept
            // whole and the other's origins are dropped.
            return a.Count >= b.Count ? [.. a] : [.. b];
        }

        var merged = new List<Val>(a.Count);
        for (var i = 0; i < a.Count; i++)
        {
            // For open ? "Hall" : "Attic" the two paths meet with one literal each, and the merged
            // slot holds both, so the store that follows records two origins. An identical Val is
            // reused without building a new list.
            merged.Add(ReferenceEquals(a[i], b[i]) ? a[i] : new Val(a[i].Concat(b[i]).Distinct()));
        }

        return merged;
    }
}
