using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Lexigrow.Engine;

namespace Lexigrow.Tests;

/// <summary>
/// Reads the compiled code of a type for every raise of a notification, called or taken as a callback, and says
/// where the raised notification came from: a member of the raising object itself, a member of another object, or
/// a value handed over (a parameter, a local, a captured variable).
/// </summary>
internal static class RaiseSites
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo Raise = typeof(Notification).GetMethod(nameof(Notification.Raise))!;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every raise in the type's own methods and in the code the compiler made for its lambdas and iterators.</summary>
    public static IEnumerable<RaiseSite> Of(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var made = type.GetNestedTypes(BindingFlags.NonPublic).Where(IsCompilerMade).SelectMany(Of);
        return type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).SelectMany(OfMethod).Concat(made);
    }

    private static IEnumerable<RaiseSite> OfMethod(MethodBase method)
    {
        {
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            {
                yield break;
            }

            var instructions = Decode(code);
            for (var i = 0; i < instructions.Count; i++)
            {
                if (IsRaise(method, instructions[i]))
                {
                    yield return new RaiseSite(Describe(method), Origins(method, instructions, i).ToList());
                }
            }
        }
    }

    private static bool IsRaise(MethodBase method, Instruction instruction) =>
        (instruction.Code == OpCodes.Call || instruction.Code == OpCodes.Callvirt || instruction.Code == OpCodes.Ldftn
            || instruction.Code == OpCodes.Ldvirtftn)
        && Equals(ResolveMethod(method, instruction.Operand), Raise);

    // the raised notification is the value on top of the stack when the raise runs: it comes from the instruction
    // before it, and from the one before every jump to it
    private static IEnumerable<RaiseOrigin> Origins(MethodBase method, List<Instruction> instructions, int raise)
    {
        var target = instructions[raise].Offset;
        if (raise > 0 && FallsThrough(instructions[raise - 1].Code))
        {
            yield return Origin(method, instructions, raise - 1);
        }

        for (var i = 0; i < instructions.Count; i++)
        {
            if (instructions[i].Targets.Contains(target))
            {
                // a conditional jump spends a copy of the value it tests; the value itself stays for the raise
                var before = instructions[i].Code.FlowControl == FlowControl.Cond_Branch ? i - 2 : i - 1;
                yield return Origin(method, instructions, before);
            }
        }
    }

    private static RaiseOrigin Origin(MethodBase method, List<Instruction> instructions, int index)
    {
        index = SkipCopies(instructions, index);
        if (index < 0)
        {
            return RaiseOrigin.HandedOver("?");
        }

        var producer = instructions[index];
        var (member, declaring, isStatic) = NotificationMember(method, producer);
        if (member is null)
        {
            return RaiseOrigin.HandedOver(producer.Code.Name ?? "?");
        }

        var name = $"{declaring!.Name}.{member}";
        var owner = isStatic ? Owner(method.DeclaringType!) : SelfType(method, instructions, SkipCopies(instructions, index - 1));
        return owner is not null && declaring.IsAssignableFrom(owner) ? RaiseOrigin.Own(name) : RaiseOrigin.Other(name);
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
    private static Type? SelfType(MethodBase method, List<Instruction> instructions, int index)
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

        if (load.Code == OpCodes.Ldfld && index > 0 && instructions[index - 1].Code == OpCodes.Ldarg_0)
        {
            var field = method.Module.ResolveField(load.Operand, GenericArguments(method.DeclaringType), GenericArguments(method));
            return field is not null && IsCompilerMade(field.DeclaringType!) && field.Name.EndsWith("__this", StringComparison.Ordinal)
                ? field.FieldType
                : null;
        }

        return LocalNumber(load) is { } local ? SelfLocalType(method, instructions, local) : null;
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
                var stored = i > 1 && instructions[i - 1].Code == OpCodes.Ldfld ? SelfType(method, instructions, i - 1) : null;
                if (stored is null || (self is not null && stored != self))
                {
                    return null;
                }

                self = stored;
            }
        }

        return self;
    }

    private static int? LocalNumber(Instruction instruction) => Local(instruction, OpCodes.Ldloc_0, OpCodes.Ldloc_S, OpCodes.Ldloc);

    private static int? StoredLocalNumber(Instruction instruction) => Local(instruction, OpCodes.Stloc_0, OpCodes.Stloc_S, OpCodes.Stloc);

    // the local an instruction of the kind names: the number in one of its four one-byte forms, or its operand
    private static int? Local(Instruction instruction, OpCode first, OpCode shortForm, OpCode longForm)
    {
        var number = instruction.Code.Value - first.Value;
        if (instruction.Code.Size == 1 && number is >= 0 and < 4)
        {
            return number;
        }

        return instruction.Code == shortForm || instruction.Code == longForm ? instruction.Operand : null;
    }

    private static int SkipCopies(List<Instruction> instructions, int index)
    {
        while (index >= 0 && instructions[index].Code == OpCodes.Dup)
        {
            index--;
        }

        return index;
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

    private static List<Instruction> Decode(byte[] code)
    {
        var instructions = new List<Instruction>();
        var at = 0;
        while (at < code.Length)
        {
            var offset = at;
            short value = code[at++];
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | code[at++]);
            }

            var opCode = OpCodesByValue[value];
            var (operand, targets, size) = ReadOperand(code, at, opCode.OperandType);
            at += size;
            instructions.Add(new Instruction(offset, opCode, operand, targets.Select(target => target + at).ToArray()));
        }

        return instructions;
    }

    // the operand, the jump targets relative to the next instruction, and the operand's size
    private static (int Operand, int[] Targets, int Size) ReadOperand(byte[] code, int at, OperandType type) => type switch
    {
        OperandType.InlineNone => (0, [], 0),
        OperandType.ShortInlineBrTarget => (0, [(sbyte)code[at]], 1),
        OperandType.ShortInlineI or OperandType.ShortInlineVar => (code[at], [], 1),
        OperandType.InlineVar => (BitConverter.ToUInt16(code, at), [], 2),
        OperandType.InlineBrTarget => (0, [BitConverter.ToInt32(code, at)], 4),
        OperandType.InlineI8 or OperandType.InlineR => (0, [], 8),
        OperandType.InlineSwitch => ReadSwitch(code, at),
        _ => (BitConverter.ToInt32(code, at), [], 4),
    };

    private static (int Operand, int[] Targets, int Size) ReadSwitch(byte[] code, int at)
    {
        var count = BitConverter.ToInt32(code, at);
        var targets = Enumerable.Range(0, count).Select(i => BitConverter.ToInt32(code, at + 4 + (4 * i))).ToArray();
        return (count, targets, 4 + (4 * count));
    }

    private readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Targets);
}
