/*
 * Reads the banned list that lies beside the test assembly and makes each entry a test case of its
 * own. An entry passes when it has a reason after its semicolon and when Resolves can find the
 * named symbol by reflection. Resolves splits the id into kind, type, member and parameters, and
 * looks the type up in the platform assemblies whose names start with System. A second theory
 * feeds Resolves known good and bad ids, so that a lookup that accepts everything cannot pass
 * unnoticed.
 */
using System.Reflection;

namespace Lexigrow.Engine.Tests;

/// <summary>
/// The compiler refuses the symbols of the game's banned list, but it passes over an entry that names no symbol, so
/// a misspelt entry would quietly ban nothing.
/// </summary>
public class BannedSymbolsTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so an entry has to name the type that declares
    /// the member itself, not one derived from it.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Entries() =>
        new(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "BannedSymbols.txt")).Where(line => line.Trim().Length > 0));

    [Theory]
    [MemberData(nameof(Entries))]
    public void Entry_NamesAFrameworkSymbol_AndGivesAReason(string line)
    {
        // The first semicolon ends the id, so the reason may contain more of them. A missing one
        // gives -1 and a leading one 0; both fail the check below.
        var split = line.IndexOf(';', StringComparison.Ordinal);
        Assert.True(split > 0 && line[(split + 1)..].Trim().Length > 0, $"'{line}' gives no reason after a ';'.");
        var id = line[..split];
        Assert.True(Resolves(id), $"'{id}' names no symbol of the framework, so it bans nothing.");
    }

    /// <summary>
    /// The false cases each break one part: a misspelt type or member, the wrong kind letter, a
    /// parameter list no overload has, a parameter type without its namespace. UtcNow fails as a
    /// method because its getter is called get_UtcNow.
    /// </summary>
    [Theory]
    [InlineData("T:System.Console", true)]
    [InlineData("P:System.DateTime.UtcNow", true)]
    [InlineData("M:System.String.ToUpper", true)]
    [InlineData("M:System.Threading.Thread.Sleep(System.TimeSpan)", true)]
    [InlineData("T:System.Consol", false)]
    [InlineData("P:System.DateTime.UtcNoww", false)]
    [InlineData("M:System.DateTime.UtcNow", false)]
    [InlineData("P:System.String.ToUpper", false)]
    [InlineData("M:System.String.ToUpper(System.Int32)", false)]
    [InlineData("M:System.Threading.Thread.Sleep(TimeSpan)", false)]
    [InlineData("X:System.Console", false)]
    public void Resolves_FindsOnlyWhatTheIdNames(string id, bool found) => Assert.Equal(found, Resolves(id));

    // documentation ids: "T:Type", "P:Type.Property", "F:Type.Field", "E:Type.Event", "M:Type.Method(Type,Type)"
    private static bool Resolves(string id)
    {
        if (id.Length < 3 || id[1] != ':')
        {
            return false;
        }

        var name = id[2..];
        if (id[0] == 'T')
        {
            return FindType(name) is not null;
        }

        var open = name.IndexOf('(', StringComparison.Ordinal);
        var path = open < 0 ? name : name[..open];
        // The last dot is searched before the parenthesis only, as parameter types have dots too.
        // Thread.Sleep(System.TimeSpan) thus splits into the type System.Threading.Thread, the
        // member Sleep and the list "(System.TimeSpan)".
        var dot = path.LastIndexOf('.');
        if (dot < 0 || FindType(path[..dot]) is not { } type)
        {
            return false;
        }

        var member = path[(dot + 1)..];
        // Without parentheses a method id matches only the overload that takes no parameters:
        // String.ToUpper finds ToUpper(), not the one taking a culture. Properties, fields and
        // events are refused as soon as a parenthesis appears.
        return id[0] switch
        {
            'P' => open < 0 && type.GetProperty(member, Declared) is not null,
            'F' => open < 0 && type.GetField(member, Declared) is not null,
            'E' => open < 0 && type.GetEvent(member, Declared) is not null,
            'M' => type.GetMethods(Declared).Any(method => method.Name == member && ParameterList(method) == (open < 0 ? "" : name[open..])),
            _ => false,
        };
    }

    private static string ParameterList(MethodInfo method)
    {
        var parameters = method.GetParameters();
        // The text must equal the id's list character for character: full type names, commas
        // without spaces, and nothing at all, not "()", for a method without parameters.
        return parameters.Length == 0 ? "" : "(" + string.Join(',', parameters.Select(parameter => parameter.ParameterType.FullName)) + ")";
    }

    // the framework's types live in many assemblies; the id names none, so each of the process's is asked
    private static Type? FindType(string name) =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(Path.GetFileNameWithoutExtension)
            .Where(assembly => assembly!.StartsWith("System", StringComparison.Ordinal))
            .Select(assembly => Type.GetType($"{name}, {assembly}", throwOnError: false))
            .FirstOrDefault(type => type is not null);
}
