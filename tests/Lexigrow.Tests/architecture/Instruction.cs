using System.Reflection.Emit;

namespace Lexigrow.Tests.Architecture;

/// <summary>One instruction of compiled code: where it starts, what it does, its operand and where it may jump.</summary>
internal readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Targets);
