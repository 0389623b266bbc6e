using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Zentoro.Host;

namespace Zentoro.Tests;

/// <summary>
/// Every static field that can be assigned must be put back by <see cref="World.Reset"/>, or tests and journeys that
/// restart the game carry the last one's state into the next. A field counts as put back when, after it has been set
/// to a made-up value, a reset leaves it as a fresh world has it.
/// </summary>
public sealed class StaticResetTests
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const string Restart = "Whoever starts the game sets it, and a restart finds the same program and files.";

    /// <summary>What a reset leaves alone on purpose, and why.</summary>
    private static readonly Dictionary<string, string> LeftAlone = new()
    {
        ["Log.Written"] = "Whoever runs the game listens to the log for the whole process, across restarts.",
        ["Graphics.Device"] = "The window's renderer outlives the worlds that it shows.",
        ["SceneCurtain.Host"] = "The window draws the loading screen in front of every world that it shows.",
        ["Screen.PixelScale"] = "The window sets it from its size, and outlives the worlds that it shows.",
        ["Application.Identifier"] = Restart,
        ["Application.Version"] = Restart,
        ["Application.AssetsPath"] = Restart,
        ["Application.PersistentDataPath"] = Restart,
        ["DataFolderHold.folder"] = HeldFolder,
        ["DataFolderHold.isHeld"] = HeldFolder,
        ["Texture.lastId"] = "Ids tell textures apart in the renderer's caches, and content keeps some across worlds.",
        ["Rasteriser.spare"] = "A canvas that each icon wipes before it draws, the same in every world.",
    };

    private const string HeldFolder = "The window claims its data folder once, and every world it shows writes there.";

    private const string Table = "A table of facts, filled where it is declared; nothing adds to it later.";

    private const string TableRead =
        "An array of facts, filled where it is declared, that a method reads while it writes an array of its own.";

    private const string Cache = "What the code, the content or the computer's fonts are, the same in every world.";

    private const string Scratch = "Room that each use empties and fills anew, so that a step makes no garbage.";

    /// <summary>Collections that a reset leaves as they are on purpose, and why.</summary>
    private static readonly Dictionary<string, string> KeptCollections = new()
    {
        ["World.Resets"] = "The resets themselves, which each class registers once, for the whole process.",
        ["CarriedTools.OnString"] = Table,
        ["CropModels.Growers"] = Table,
        ["CustomerLook.ByName"] = Table,
        ["DownloadSoundManager.Clips"] = Table,
        ["EventCollectLogic.UnitCodes"] = Table,
        ["GroundArrows.Looks"] = Table,
        ["MachineWork.LidSeconds"] = Table,
        ["NrbfPrimitive.ByType"] = Table,
        ["Ornaments.Builders"] = Table,
        ["PushOrder.FirstOrders"] = Table,
        ["RecordShape.CollectionShapes"] = Table,
        ["Rule.MustHold"] = Table,
        ["Signposts.Icons"] = Table,
        ["TurntableAngles.Vehicles"] = Table,
        ["Typeface.HanFamilies"] = Table,
        ["ZTServerDataExchange.Headers"] = Table,
        ["ZentoroSigner.PlatformForm"] = Table,
        ["AnimalGoods.WoolColors"] = TableRead,
        ["DeliveryTruck.WheelPlaces"] = TableRead,
        ["DrivingEffects.Dust"] = TableRead,
        ["FarmLayout.Machines"] = TableRead,
        ["FarmLayout.Pens"] = TableRead,
        ["FarmMap.Entries"] = TableRead,
        ["FarmMap.Trees"] = TableRead,
        ["FarmScenery.Copses"] = TableRead,
        ["FarmVehicles.Grades"] = TableRead,
        ["HudEffects.Golds"] = TableRead,
        ["PathUtil.Forbidden"] = TableRead,
        ["TownLayout.BuntingLines"] = TableRead,
        ["TownLayout.Crossings"] = TableRead,
        ["TownLayout.Lanes"] = TableRead,
        ["TownLayout.Stations"] = TableRead,
        ["TownLayout.Stops"] = TableRead,
        ["Typeface.PreferredFamilies"] = TableRead,
        ["ZentoAdDataHelper.StartUpRules"] = TableRead,
        ["AreaPictures.MachineIcons"] = Cache,
        ["CloudModels.Banks"] = Cache,
        ["ComponentKind.Known"] = Cache,
        ["Copier.CopiedMembers"] = Cache,
        ["JsonMembers.Known"] = Cache,
        ["NamespaceScan.Declarations"] = Cache,
        ["RecordShape.Known"] = Cache,
        ["ReflectionUtil.skipAsms"] = Cache,
        ["SavedTypes.ByName"] = Cache,
        ["SavedTypes.Names"] = Cache,
        ["SavedTypes.Searched"] = Cache,
        ["TextBlock.Cache"] = Cache,
        ["TownMap.LandmarkIcons"] = Cache,
        ["TypePlan.Plans"] = Cache,
        ["Typeface.ByCharacter"] = Cache,
        ["Typeface.FoundByWeight"] = Cache,
        ["VectorArt.Loaded"] = Cache,
        ["EventSystem.Hits"] = Scratch,
        ["Overlay.TextMeshes"] = Scratch,
        ["Physics.Bumpers"] = Scratch,
        ["SimpleAnimationPropertyUtil.Values"] = Scratch,
    };

    private static readonly Assembly[] Assemblies =
    [
        typeof(World).Assembly, typeof(AppInitializer).Assembly, typeof(FarmShaders).Assembly,
        typeof(GameContent).Assembly, typeof(PhoneHost).Assembly,
    ];

    [Fact]
    public void EveryStaticFieldThatCanBeAssignedIsPutBackByAReset()
    {
        World.Reset();
        var failures = new List<string>();
        foreach (var field in AssignableStaticFields())
        {
            var name = $"{field.DeclaringType!.Name}.{PlainName(field)}";
            if (LeftAlone.ContainsKey(name) || IsMadeOnce(field))
                continue;

            if (Check(field) is { } failure)
                failures.Add($"{Named(field.DeclaringType)}.{PlainName(field)}: {failure}");
        }

        Assert.True(
            failures.Count == 0,
            "Not put back by World.Reset, which must put back every static field that holds state:\n"
            + string.Join('\n', failures));
    }

    /// <summary>
    /// A read-only field cannot be set, but the collection in it can be filled: each gets a made-up entry, and a reset
    /// must leave it as a fresh world has it.
    /// </summary>
    [Fact]
    public void EveryStaticCollectionIsEmptiedOrMadeAnewByAReset()
    {
        World.Reset();
        var failures = new List<string>();
        foreach (var field in StaticCollections())
        {
            if (KeptCollections.ContainsKey($"{field.DeclaringType!.Name}.{field.Name}"))
                continue;

            if (CheckCollection(field) is { } failure)
                failures.Add($"{Named(field.DeclaringType)}.{field.Name}: {failure}");
        }

        Assert.True(
            failures.Count == 0,
            "Not emptied by World.Reset, which must empty every static collection and array that holds state:\n"
            + string.Join('\n', failures));
    }

    [Fact]
    public void EveryFieldLeftAloneExists()
    {
        var names = AssignableStaticFields().Select(field => $"{field.DeclaringType!.Name}.{PlainName(field)}");
        Assert.Empty(LeftAlone.Keys.Except(names));
        var collections = StaticCollections().Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        Assert.Empty(KeptCollections.Keys.Except(collections));
    }

    private static string? CheckCollection(FieldInfo field)
    {
        if (field.GetValue(null) is Array array)
            return CheckArray(field, array);

        var collection = new StaticCollection(field.GetValue(null)!);
        var fresh = collection.Entries();
        if (!collection.TryAdd(MadeUpEntry(collection.EntryType)))
            return $"no made-up entry for a collection of {collection.EntryType.Name}";

        try
        {
            World.Reset();
        }
        catch (Exception problem)
        {
            collection.Refill(fresh);
            World.Reset();
            var owner = field.DeclaringType!.Name.Split('`')[0];
            return problem.StackTrace?.Contains($"{owner}.", StringComparison.Ordinal) == true
                ? null
                : $"another reset failed on a made-up entry: {problem.GetType().Name} {problem.Message}";
        }

        if (collection.Entries().Count == fresh.Count)
            return null;

        collection.Refill(fresh);
        return "kept the made-up entry";
    }

    /// <summary>
    /// An array cannot grow, but what is written into it stays: its first entry gets a made-up value, and a reset must
    /// put back what a fresh world has there.
    /// </summary>
    private static string? CheckArray(FieldInfo field, Array array)
    {
        if (array.Length == 0)
            return null;

        var first = new int[array.Rank];
        var fresh = array.GetValue(first);
        var madeUp = MadeUpEntry(array.GetType().GetElementType()!);
        if (madeUp is null || Equals(madeUp, fresh))
            return $"no made-up entry for an array of {array.GetType().GetElementType()!.Name}";

        array.SetValue(madeUp, first);
        if (ResetFails(field, () => array.SetValue(fresh, first), "entry", out var verdict))
            return verdict;

        var after = array.GetValue(first);
        var isPutBack = madeUp.GetType().IsValueType ? !Equals(after, madeUp) : !ReferenceEquals(after, madeUp);
        if (isPutBack)
            return null;

        array.SetValue(fresh, first);
        return "kept the made-up entry";
    }

    /// <summary>
    /// The read-only static fields that hold a collection that can grow, or an array whose entries can be written, in
    /// the same classes as above.
    /// </summary>
    private static IEnumerable<FieldInfo> StaticCollections()
    {
        foreach (var type in Closed.Value)
        {
            foreach (var field in type.GetFields(Static | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly && (StaticCollection.CanGrow(field.FieldType) || IsWrittenArray(field)))
                    yield return field;
            }
        }
    }

    /// <summary>
    /// An array that holds counts or room: one that a fresh world has empty, all zeros or nothing, or one that a
    /// method writes into besides the initialiser that fills it. An array filled where it is declared and only read
    /// is a table of facts.
    /// </summary>
    private static bool IsWrittenArray(FieldInfo field) =>
        field.FieldType.IsArray
        && (field.GetValue(null) is not Array array || IsBlank(array) || ArraysWritten.Value.Contains(field));

    private static bool IsBlank(Array array)
    {
        var blank = array.GetType().GetElementType()!.IsValueType
            ? Activator.CreateInstance(array.GetType().GetElementType()!)
            : null;
        foreach (var entry in array)
        {
            if (!Equals(entry, blank))
                return false;
        }

        return true;
    }

    private static readonly Lazy<HashSet<FieldInfo>> ArraysWritten = new(FindArraysWritten);

    private static HashSet<FieldInfo> FindArraysWritten()
    {
        const BindingFlags Declared = Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var bodies = Closed.Value.SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared).Where(constructor => !constructor.IsStatic)));
        return [.. bodies.SelectMany(ArraysWrittenBy)];
    }

    /// <summary>The static arrays that a method loads in a body that also writes into an array.</summary>
    private static IEnumerable<FieldInfo> ArraysWrittenBy(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return [];

        var (loaded, writes) = IlTokens.ReadLoads(code);
        return writes
            ? loaded.Select(token => ResolveField(method, token)).OfType<FieldInfo>()
                .Where(field => field.IsStatic && field.IsInitOnly && field.FieldType.IsArray)
            : [];
    }

    private static FieldInfo? ResolveField(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveField(token,
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>An entry of the type that nothing in the game makes: a made-up key, value or item.</summary>
    private static object? MadeUpEntry(Type type)
    {
        if (type == typeof(Type))
            return typeof(MadeUpHandler);
        if (type == typeof(Assembly))
            return typeof(MadeUpHandler).Assembly;
        if (type == typeof(string) || !type.IsValueType)
            return MadeUp(type);
        if (type.IsPrimitive || type.IsEnum)
            return Shifted(type, Activator.CreateInstance(type)!);

        // A pair or a tuple gets every part made up; another struct a copy of its default with a number changed.
        var isPair = type.IsConstructedGenericType && (type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)
            || type.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal));
        return isPair
            ? Activator.CreateInstance(type, [.. type.GetGenericArguments().Select(MadeUpEntry)])
            : Shifted(type, Activator.CreateInstance(type)!) ?? Activator.CreateInstance(type);
    }

    /// <summary>
    /// Resets the world over a made-up value, and tells whether that failed. A made-up object is hollow: a reset of the
    /// field's own class that fails on it has read the field in order to let go of what it held, which passes (a null
    /// verdict); a failure anywhere else is a fault of its own. Either way the fresh value is put back first.
    /// </summary>
    private static bool ResetFails(FieldInfo field, Action putBack, string what, out string? verdict)
    {
        try
        {
            World.Reset();
            verdict = null;
            return false;
        }
        catch (Exception problem)
        {
            putBack();
            World.Reset();
            var owner = field.DeclaringType!.Name.Split('`')[0];
            verdict = problem.StackTrace?.Contains($"{owner}.", StringComparison.Ordinal) == true
                ? null
                : $"another reset failed on a made-up {what}: {problem.GetType().Name} {problem.Message}";
            return true;
        }
    }

    private static string? Check(FieldInfo field)
    {
        var fresh = field.GetValue(null);
        if (!TryDirty(field.FieldType, fresh, out var dirty))
            return $"no made-up value for a {field.FieldType.Name}";

        field.SetValue(null, dirty);
        if (ResetFails(field, () => field.SetValue(null, fresh), "value", out var verdict))
            return verdict;

        var after = field.GetValue(null);
        var isPutBack = field.FieldType.IsValueType ? Equals(after, fresh) : !ReferenceEquals(after, dirty);
        if (isPutBack)
            return null;

        field.SetValue(null, fresh);
        return "left as it was set";
    }

    /// <summary>Those of every class, and of each closed generic class that the game makes, as every singleton's.</summary>
    private static IEnumerable<FieldInfo> AssignableStaticFields()
    {
        foreach (var type in Closed.Value)
        {
            foreach (var field in type.GetFields(Static | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)))
                    yield return field;
            }
        }
    }

    /// <summary>
    /// Every class of the game's assemblies that is not generic, and every closed generic class of theirs that the
    /// game names: as a base class, as every singleton's, or in its code, as <c>SeenOnce&lt;Crop&gt;.Items</c>. Each
    /// closed generic class has statics of its own. The compiler's caches of lambdas are left out.
    /// </summary>
    private static readonly Lazy<List<Type>> Closed = new(ClosedTypes);

    private static List<Type> ClosedTypes()
    {
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var named = types.SelectMany(BaseTypes).Concat(types.SelectMany(NamedInCode));
        var closed = types.Where(type => !type.ContainsGenericParameters)
            .Concat(named.Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters
                && Assemblies.Contains(type.Assembly)))
            .Distinct();
        return [.. closed.Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute))
            && type.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) != true)];
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var each = type.BaseType; each is not null; each = each.BaseType)
            yield return each;
    }

    /// <summary>The classes whose fields, methods or selves the code of a class names, read from its methods' IL.</summary>
    private static IEnumerable<Type> NamedInCode(Type type)
    {
        const BindingFlags Declared = Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var bodies = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        foreach (var method in bodies)
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                continue;

            foreach (var token in IlTokens.Read(code))
            {
                if (Resolve(method, token) is { } named)
                    yield return named;
            }
        }
    }

    private static Type? Resolve(MethodBase method, int token)
    {
        var generic = (method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        try
        {
            return method.Module.ResolveMember(token, generic.Item1, generic.Item2) switch
            {
                Type type => type,
                MemberInfo member => member.DeclaringType,
                _ => null,
            };
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A property with no setter whose value is made on first use: content, the same in every world.</summary>
    private static bool IsMadeOnce(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(PlainName(field), Static) is { SetMethod: null };

    /// <summary>A class by its full name, and a closed generic one with its arguments as the code writes them.</summary>
    private static string Named(Type type) => type.IsConstructedGenericType
        ? $"{type.Namespace}.{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(Named))}>"
        : type.FullName ?? type.Name;

    private static string PlainName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool TryDirty(Type type, object? fresh, out object? dirty)
    {
        dirty = null;
        if (!type.IsValueType)
        {
            if (fresh is not null)
                return true;

            dirty = MadeUp(type);
            return dirty is not null;
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            dirty = fresh is null ? Activator.CreateInstance(inner) : null;
            return true;
        }

        dirty = type == typeof(bool) ? !(bool)fresh! : Shifted(type, fresh!);
        return dirty is not null && !Equals(dirty, fresh);
    }

    private static object? MadeUp(Type type)
    {
        if (type == typeof(string))
            return "made up";
        if (type == typeof(Task))
            return Task.CompletedTask;
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 1);
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(each => Expression.Parameter(each.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }

        // Types of the runtime's own, such as a handler of requests, find a made-up kind among this file's.
        var concrete = type.IsAbstract || type.IsInterface
            ? Assemblies.Append(typeof(StaticResetTests).Assembly).SelectMany(assembly => assembly.GetTypes())
                .FirstOrDefault(each =>
                    !each.IsAbstract && !each.ContainsGenericParameters && type.IsAssignableFrom(each))
            : type;
        return concrete is null ? null : RuntimeHelpers.GetUninitializedObject(concrete);
    }

    private static object? Shifted(Type type, object fresh)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(fresh) + 1);
        if (type == typeof(char))
            return (char)((char)fresh + 1);
        if (type.IsPrimitive)
        {
            var number = Convert.ToDouble(fresh);
            return Convert.ChangeType(number < 1 ? number + 1 : number - 1, type);
        }

        // A struct: a copy with its first number changed.
        var parts = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var boxed = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var part in parts)
            part.SetValue(boxed, part.GetValue(fresh));

        var first = Array.Find(parts, part => part.FieldType.IsPrimitive && part.FieldType != typeof(bool));
        if (first is null)
            return null;

        first.SetValue(boxed, Shifted(first.FieldType, first.GetValue(fresh)!));
        return boxed;
    }

    private sealed class MadeUpHandler : DelegatingHandler;

    /// <summary>A list, set, dictionary, queue or stack, reached through what every one of its kind has.</summary>
    private sealed class StaticCollection(object collection)
    {
        private static readonly Type[] OrderedKinds = [typeof(Queue<>), typeof(Stack<>)];

        private readonly Type? entryOfCollection = CollectionEntry(collection.GetType());

        public Type EntryType => entryOfCollection ?? collection.GetType().GetGenericArguments()[0];

        public static bool CanGrow(Type type) =>
            !type.IsArray && type.IsClass && (CollectionEntry(type) is not null || IsOrdered(type));

        public List<object?> Entries() => [.. ((IEnumerable)collection).Cast<object?>()];

        public bool TryAdd(object? entry)
        {
            var add = entryOfCollection is not null
                ? typeof(ICollection<>).MakeGenericType(EntryType).GetMethod("Add")!
                : collection.GetType().GetMethod(collection.GetType().Name.StartsWith("Queue") ? "Enqueue" : "Push")!;
            try
            {
                add.Invoke(collection, [entry]);
                return true;
            }
            catch (TargetInvocationException)
            {
                return false;
            }
        }

        /// <summary>Puts back what a fresh world had, so that a failure leaves no made-up entry to the next test.</summary>
        public void Refill(List<object?> entries)
        {
            var clear = entryOfCollection is not null
                ? typeof(ICollection<>).MakeGenericType(EntryType).GetMethod("Clear")!
                : collection.GetType().GetMethod("Clear")!;
            clear.Invoke(collection, null);
            var inOrder = collection.GetType().Name.StartsWith("Stack") ? Enumerable.Reverse(entries) : entries;
            foreach (var entry in inOrder)
                TryAdd(entry);
        }

        private static bool IsOrdered(Type type) =>
            type.IsConstructedGenericType && OrderedKinds.Contains(type.GetGenericTypeDefinition());

        private static Type? CollectionEntry(Type type)
        {
            foreach (var each in type.GetInterfaces())
            {
                if (each.IsConstructedGenericType && each.GetGenericTypeDefinition() == typeof(ICollection<>)
                    && !IsFixedSize(type))
                {
                    return each.GetGenericArguments()[0];
                }
            }

            return null;
        }

        private static bool IsFixedSize(Type type) =>
            type.Namespace == "System.Collections.Immutable" || type.Name.StartsWith("ReadOnly", StringComparison.Ordinal);
    }

    /// <summary>The tokens that a method's IL names a field, method or type by.</summary>
    private static class IlTokens
    {
        private static readonly Dictionary<short, OpCode> ByValue = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        private static readonly HashSet<short> ArrayWrites =
        [
            OpCodes.Stelem.Value, OpCodes.Stelem_I.Value, OpCodes.Stelem_I1.Value, OpCodes.Stelem_I2.Value,
            OpCodes.Stelem_I4.Value, OpCodes.Stelem_I8.Value, OpCodes.Stelem_R4.Value, OpCodes.Stelem_R8.Value,
            OpCodes.Stelem_Ref.Value,
        ];

        // An entry reached by its address is written through it, as a count that is raised in place is.
        private static readonly HashSet<short> WritesThroughAddress =
        [
            OpCodes.Stind_I.Value, OpCodes.Stind_I1.Value, OpCodes.Stind_I2.Value, OpCodes.Stind_I4.Value,
            OpCodes.Stind_I8.Value, OpCodes.Stind_R4.Value, OpCodes.Stind_R8.Value, OpCodes.Stind_Ref.Value,
            OpCodes.Stobj.Value,
        ];

        public static List<int> Read(byte[] code) => Walk(code, op => op.OperandType is OperandType.InlineField
            or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok);

        /// <summary>The static fields that a body loads, and whether it writes into any array.</summary>
        public static (List<int> Loaded, bool Writes) ReadLoads(byte[] code)
        {
            var (writes, addressed, throughAddress) = (false, false, false);
            var loaded = Walk(code, op =>
            {
                writes |= ArrayWrites.Contains(op.Value);
                addressed |= op == OpCodes.Ldelema;
                throughAddress |= WritesThroughAddress.Contains(op.Value);
                return op == OpCodes.Ldsfld;
            });
            return (loaded, writes || addressed && throughAddress);
        }

        private static List<int> Walk(byte[] code, Func<OpCode, bool> keep)
        {
            var tokens = new List<int>();
            for (var at = 0; at < code.Length;)
            {
                var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
                at += code[at] == 0xFE ? 2 : 1;
                if (!ByValue.TryGetValue(value, out var op))
                    break;

                var operand = op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                    _ => 4,
                };
                if (keep(op))
                    tokens.Add(BitConverter.ToInt32(code, at));

                at += operand;
            }

            return tokens;
        }
    }
}
