using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Lexigrow.Engine;

namespace Lexigrow.Tests.Architecture;

/// <summary>
/// Reads the compiled code of a type for every raise of a notification, called or taken as a callback, and every
/// notification handed to a method, and says where that notification came from: a member of the object itself, a
/// member of another object, a parameter of the method, or a value it cannot trace (a local, a captured variable).
/// </summary>
internal static class RaiseSites
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo Raise = typeof(Notification).GetMethod(nameof(Notification.Raise))!;

    private static readonly MethodInfo Snapshot = typeof(Notification).GetMethod(nameof(Notification.Snapshot))!;

    /// <summary>
    /// Every raise in the type's own methods and in the code the compiler made for its lambdas and iterators, and
    /// every notification handed to a method that takes one, as such a method raises what it is given.
    /// </summary>
    public static IEnumerable<RaiseSite> Of(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var made = type.GetNestedTypes(BindingFlags.NonPublic).Where(IsCompilerMade).SelectMany(Of);
        return type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).SelectMany(OfMethod).Concat(made);
    }

    private static IEnumerable<RaiseSite> OfMethod(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            yield break;
        }

        var instructions = CompiledCode.Decode(code);
        for (var i = 0; i < instructions.Count; i++)
        {
            var called = Called(method, instructions[i]);
            if (Equals(called, Raise))
            {
                yield return new RaiseSite(Describe(method), Origins(method, instructions, i).ToList());
            }

            foreach (var handed in HandedOver(method, instructions, i, called))
            {
                yield return handed;
            }
        }
    }

    // a notification given to a method: its origin, unless the argument is none
    private static IEnumerable<RaiseSite> HandedOver(MethodBase method, List<Instruction> instructions, int call, MethodBase? called)
    {
        var parameters = called?.GetParameters() ?? [];
        for (var k = 0; k < parameters.Length; k++)
        {
            if (parameters[k].ParameterType != typeof(Notification))
            {
                continue;
            }

            var argument = ProducerOf(method, instructions, call, parameters.Length - 1 - k);
            if (argument < 0 || instructions[argument].Code != OpCodes.Ldnull)
            {
                var name = $"{Describe(method)}, handing {called!.DeclaringType!.Name}.{called.Name} its {parameters[k].Name}";
                yield return new RaiseSite(name, [Origin(method, instructions, argument)]);
            }
        }
    }

    private static MethodBase? Called(MethodBase method, Instruction instruction) =>
        instruction.Code == OpCodes.Call || instruction.Code == OpCodes.Callvirt || instruction.Code == OpCodes.Newobj
            || instruction.Code == OpCodes.Ldftn || instruction.Code == OpCodes.Ldvirtftn
            ? ResolveMethod(method, instruction.Operand)
            : null;

    // the raised notification is the value on top of the stack when the raise runs: it comes from the code that
    // runs into the raise, and from the code before every jump to it
    private static IEnumerable<RaiseOrigin> Origins(MethodBase method, List<Instruction> instructions, int raise)
    {
        var target = instructions[raise].Offset;
        if (raise > 0 && FallsThrough(instructions[raise - 1].Code))
        {
            yield return Origin(method, instructions, ProducerOf(method, instructions, raise, 0));
        }

        for (var i = 0; i < instructions.Count; i++)
        {
            if (instructions[i].Targets.Contains(target))
            {
                // a conditional jump spends the value it tests; the raised one lies below it
                var (pops, _) = CompiledCode.StackEffect(instructions[i], null);
                yield return Origin(method, instructions, ProducerOf(method, instructions, i, pops));
            }
        }
    }

    // the instruction that put the value lying at a depth below the top of the stack just before the instruction
    // at an index, walking back through straight code; -1 when a jump joins in on the way
    private static int ProducerOf(MethodBase method, List<Instruction> instructions, int index, int depth)
    {
        for (var j = index - 1; j >= 0; j--)
        {
            var joined = j + 1 < index && instructions.Exists(other => other.Targets.Contains(instructions[j + 1].Offset));
            if (joined || !FallsThrough(instructions[j].Code))
            {
                return -1;
            }

            var (pops, pushes) = CompiledCode.StackEffect(instructions[j], Called(method, instructions[j]));
            if (depth < pushes)
            {
                return instructions[j].Code == OpCodes.Dup ? ProducerOf(method, instructions, j, 0) : j;
            }

            depth += pops - pushes;
        }

        return -1;
    }

    private static RaiseOrigin Origin(MethodBase method, List<Instruction> instructions, int index)
    {
        if (index < 0)
        {
            return RaiseOrigin.HandedOver("?");
        }

        var producer = instructions[index];
        if (Equals(Called(method, producer), Snapshot))
        {
            // a snapshot holds the subscribers of the notification it was taken of
            return Origin(method, instructions, ProducerOf(method, instructions, index, 0));
        }

        if (NotificationParameter(method, producer) is { } parameter)
        {
            return RaiseOrigin.Parameter(parameter);
        }

        var (member, declaring, isStatic) = NotificationMember(method, producer);
        if (member is null)
        {
            return RaiseOrigin.HandedOver(producer.Code.Name ?? "?");
        }

        var name = $"{declaring!.Name}.{member}";
        var owner = isStatic ? Owner(method.DeclaringType!) : SelfType(method, instructions, ProducerOf(method, instructions, index, 0));
        return owner is not null && declaring.IsAssignableFrom(owner) ? RaiseOrigin.Own(name) : RaiseOrigin.Other(name);
    }

    // the name of the method's own notification parameter that the instruction loads; none for any other
    private static string? NotificationParameter(MethodBase method, Instruction load)
    {
        var number = Numbered(load, OpCodes.Ldarg_0, OpCodes.Ldarg_S, OpCodes.Ldarg) - (method.IsStatic ? 0 : 1);
        var parameters = method.GetParameters();
        return number is >= 0 and var k && k < parameters.Length && parameters[k].ParameterType == typeof(Notification)
            ? parameters[k].Name
            : null;
    }

    // a notification read from a field or a property, with the type that declares it; none for anything else
    private static (string? Member, Type? Declaring, bool IsStatic) NotificationMember(MethodBase method, Instruction producer)
    {
        if (producer.Code == OpCodes.Ldfld || producer.Code == OpCodes.Ldsfld)
        {
            var field = method.Module.ResolveField(producer.Operand, GenericArguments(method.DeclaringType), GenericArguments(method));
            return field is { FieldType: var type } && type == typeof(Notification) && !IsCompilerMade(field.DeclaringType!)
                ? (field.Name, field.DeclaringType, field.IsStatic)
                : (null, null, false);
        }

        if ((producer.Code == OpCodes.Call || producer.Code == OpCodes.Callvirt)
            && ResolveMethod(method, producer.Operand) is MethodInfo { ReturnType: var returned } getter
            && returned == typeof(Notification) && getter.Name.StartsWith("get_", StringComparison.Ordinal)
            && getter.GetParameters().Length == 0)
        {
            return (getter.Name[4..], getter.DeclaringType, getter.IsStatic);
        }

        return (null, null, false);
    }

    // the type of the object whose member was read, when that object is the running method's own: its "this", or
    // the "this" a lambda captured; none when it is any other object
    private static Type? SelfType(MethodBase method, List<Instruction> instructions, int index, bool followLocals = true)
    {
        if (index < 0 || method.IsStatic)
        {
            return null;
        }

        var load = instructions[index];
        if (load.Code == OpCodes.Ldarg_0)
        {
            return method.DeclaringType;
        }

        if (load.Code == OpCodes.Ldfld && ProducerOf(method, instructions, index, 0) is >= 0 and var holder
            && instructions[holder].Code == OpCodes.Ldarg_0)
        {
            var field = method.Module.ResolveField(load.Operand, GenericArguments(method.DeclaringType), GenericArguments(method));
            return field is not null && IsCompilerMade(field.DeclaringType!) && field.Name.EndsWith("__this", StringComparison.Ordinal)
                ? field.FieldType
                : null;
        }

        return followLocals && LocalNumber(load) is { } local ? SelfLocalType(method, instructions, local) : null;
    }

    // an iterator keeps the "this" it captured in a local: the local is the object's own when every store to it
    // stores that "this"
    private static Type? SelfLocalType(MethodBase method, List<Instruction> instructions, int local)
    {
        Type? self = null;
        for (var i = 0; i < instructions.Count; i++)
        {
            if (StoredLocalNumber(instructions[i]) == local)
            {
                var stored = SelfType(method, instructions, ProducerOf(method, instructions, i, 0), followLocals: false);
                if (stored is null || (self is not null && stored != self))
                {
                    return null;
                }

                self = stored;
            }
        }

        return self;
    }

    private static int? LocalNumber(Instruction instruction) => Numbered(instruction, OpCodes.Ldloc_0, OpCodes.Ldloc_S, OpCodes.Ldloc);

    private static int? StoredLocalNumber(Instruction instruction) => Numbered(instruction, OpCodes.Stloc_0, OpCodes.Stloc_S, OpCodes.Stloc);

    // the argument or local an instruction of the kind names: the number in one of its four one-byte forms, or its operand
    private static int? Numbered(Instruction instruction, OpCode first, OpCode shortForm, OpCode longForm)
    {
        var number = instruction.Code.Value - first.Value;
        if (instruction.Code.Size == 1 && number is >= 0 and < 4)
        {
            return number;
        }

        return instruction.Code == shortForm || instruction.Code == longForm ? instruction.Operand : null;
    }

    private static bool FallsThrough(OpCode code) =>
        code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    private static MethodBase? ResolveMethod(MethodBase method, int token) =>
        method.Module.ResolveMethod(token, GenericArguments(method.DeclaringType), GenericArguments(method));

    private static Type[]? GenericArguments(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    private static Type[]? GenericArguments(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;

    private static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false);

    // a lambda's code lives in a class the compiler nests in the type that wrote it
    private static Type Owner(Type type)
    {
        while (IsCompilerMade(type) && type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type;
    }

    // "Type.Method", a lambda or an iterator named after the method that wrote it
    private static string Describe(MethodBase method) =>
        $"{Owner(method.DeclaringType!).FullName}.{WrittenName(method.Name) ?? WrittenName(method.DeclaringType!.Name) ?? method.Name}";

    // the "M" of a name the compiler made, "<M>b__0" or "<M>d__3"; none for any other name
    private static string? WrittenName(string name) =>
        name.StartsWith('<') && name.IndexOf('>', StringComparison.Ordinal) is > 1 and var end ? name[1..end] : null;
}
