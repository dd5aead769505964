namespace Lexigrow.Engine.Audio;

/// <summary>One effect that was played: its name, its pitch (1 as computed) and its volume before the master volume.</summary>
public readonly record struct PlayedSound(string Name, float Pitch, float Volume);
