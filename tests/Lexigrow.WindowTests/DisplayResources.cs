namespace Lexigrow.WindowTests;

/// <summary>What the display or the test process has only one of; a test class that uses one runs with no other test.</summary>
public static class DisplayResources
{
    /// <summary>The display's one pointer and keyboard focus, which real X input and typed keys use.</summary>
    public const string Input = "display input";

    /// <summary>The DISPLAY variable of the test process, which every game a test starts inherits.</summary>
    public const string DisplayVariable = "display variable";
}

[CollectionDefinition(DisplayResources.Input, DisableParallelization = true)]
public sealed class DisplayInputCollection;

[CollectionDefinition(DisplayResources.DisplayVariable, DisableParallelization = true)]
public sealed class DisplayVariableCollection;
