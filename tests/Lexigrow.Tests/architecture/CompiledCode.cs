/*
 * Splits a method's IL bytes into instructions and works out how each one moves the evaluation
 * stack, so that RaiseSites can walk back from a raise to the instruction that produced its value.
 * Decode looks up each opcode, has ReadOperand measure what follows it, and stores jump targets as
 * absolute offsets. StackEffect then takes one of those instructions with the method it calls,
 * which the caller resolves because the instruction holds only a token.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lexigrow.Tests.Architecture;

/// <summary>Turns a method's compiled bytes into its instructions.</summary>
internal static class CompiledCode
{
    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: ldftn,
    /// bytes FE 06, is -506.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The instructions of the bytes, in order.</summary>
    public static List<Instruction> Decode(byte[] code)
    {
        ArgumentNullException.ThrowIfNull(code);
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
            // Relative targets count from the next instruction, so this must follow the advance of
            // at: a two-byte jump at offset 10 with operand 5 lands on 17. ToArray runs the lambda
            // now, before the loop moves at again.
            instructions.Add(new Instruction(offset, opCode, operand, targets.Select(target => target + at).ToArray()));
        }

        return instructions;
    }

    /// <summary>How many values the instruction takes from the stack and puts on it; a call's from its signature.</summary>
    public static (int Pops, int Pushes) StackEffect(Instruction instruction, MethodBase? called)
    {
        var code = instruction.Code;
        // An instance call also pops its object, so two arguments make three pops; newobj creates
        // the object and pops two.
        var pops = code.StackBehaviourPop == StackBehaviour.Varpop
            ? (called?.GetParameters().Length ?? 0) + (called is { IsStatic: false } && code != OpCodes.Newobj ? 1 : 0)
            : Count(code.StackBehaviourPop.ToString());
        var pushes = code.StackBehaviourPush == StackBehaviour.Varpush
            ? (called is MethodInfo { ReturnType: var returned } && returned == typeof(void) ? 0 : 1)
            : Count(code.StackBehaviourPush.ToString());
        return (pops, pushes);
    }

    // "Pop0" and "Push0" move nothing; "Popi_popi" moves two, one a part
    private static int Count(string behaviour) => behaviour.EndsWith('0') ? 0 : behaviour.Split('_').Length;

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
        // The size covers the count and the whole table, 16 bytes for three targets, since switch
        // jumps are relative to the table's end.
        return (count, targets, 4 + (4 * count));
    }
}
