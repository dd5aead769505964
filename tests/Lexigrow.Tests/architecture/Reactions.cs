using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Lexigrow.Engine;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Tests.Architecture;

/// <summary>
/// Writes who reacts to each notification of a live scene, in the order a raise calls them: the loop's and its
/// services' notifications, then each component's in scene order, each with its subscribers as type and method,
/// the object named where the subscriber is a component, runs of the same subscriber on like objects counted once.
/// </summary>
internal static partial class Reactions
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static string Describe(Scene scene)
    {
        var owners = new List<(string Owner, object Value)> { ("GameLoop", scene.Loop) };
        owners.AddRange(LoopServices(scene.Loop));
        owners.AddRange(scene.Components.Select(component => (Owner: $"{component.GetType().Name} ({component.SceneObject.Name})", Value: (object)component)));

        var held = owners.Select(owner => (owner.Owner, Members: Notifications(owner.Value).ToList())).Where(owner => owner.Members.Count > 0).ToList();
        var names = new Dictionary<Notification, string>(ReferenceEqualityComparer.Instance);
        foreach (var (owner, members) in held)
        {
            foreach (var (name, notification) in members)
            {
                names.TryAdd(notification, $"{owner}.{name}");
            }
        }

        var sections = held.Select(owner => $"{owner.Owner}\n\n{Section(owner.Members, names)}");
        var text = new StringBuilder();
        foreach (var (section, times) in Runs(sections))
        {
            var (heading, body) = (section[..section.IndexOf('\n', StringComparison.Ordinal)], section[section.IndexOf('\n', StringComparison.Ordinal)..]);
            text.Append("\n## ").Append(heading).Append(times > 1 ? $" × {times}" : "").Append(body);
        }

        return text.ToString();
    }

    private static string Section(List<(string Name, Notification Notification)> members, Dictionary<Notification, string> names)
    {
        var text = new StringBuilder();
        foreach (var (name, notification) in members)
        {
            text.Append("- ").Append(name).Append(notification.Count == 0 ? ": none\n" : ":\n");
            foreach (var (subscriber, times) in Runs(notification.Subscribers.ToArray().Select(action => Subscriber(action, names))))
            {
                text.Append("  1. ").Append(subscriber).Append(times > 1 ? $" × {times}" : "").Append('\n');
            }
        }

        return text.ToString();
    }

    // the services the loop keeps for the whole run, which outlive any scene
    private static IEnumerable<(string Owner, object Value)> LoopServices(GameLoop loop) =>
        typeof(GameLoop).GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.PropertyType.IsClass && property.PropertyType != typeof(string) && property.GetIndexParameters().Length == 0)
            .OrderBy(property => property.Name, StringComparer.Ordinal)
            .Select(property => (Owner: $"GameLoop.{property.Name}", Value: property.GetValue(loop)))
            .Where(service => service.Value is not null && service.Value is not Notification && Notifications(service.Value).Any())
            .Select(service => (service.Owner, service.Value!));

    // every notification the object holds in a field of its type or of a base type, by member name
    private static IEnumerable<(string Name, Notification Notification)> Notifications(object owner)
    {
        var members = new List<(string Name, Notification Notification)>();
        for (var type = owner.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Instance).Where(field => field.FieldType == typeof(Notification)))
            {
                if (field.GetValue(owner) is Notification notification)
                {
                    members.Add((MemberName(field.Name), notification));
                }
            }
        }

        // by name: the order of fields in metadata follows the order the compiler met the files of a partial class
        return members.OrderBy(member => member.Name, StringComparer.Ordinal);
    }

    private static string Subscriber(Action action, Dictionary<Notification, string> names)
    {
        if (action.Target is Notification forwarded)
        {
            return $"raises {(names.TryGetValue(forwarded, out var name) ? name : "a notification of no scene member")}";
        }

        var method = action.Method;
        var declaring = method.DeclaringType!;
        var owner = declaring;
        while (owner.IsDefined(typeof(CompilerGeneratedAttribute)) && owner.DeclaringType is not null)
        {
            owner = owner.DeclaringType;
        }

        var where = ObjectOf(action.Target) is { } component ? $" ({component.SceneObject.Name})" : "";
        var named = StaticFieldHolding(owner, action) ?? MethodName(method.Name);
        return $"{TypeName(owner)}.{named}{where}";
    }

    // the component a subscriber belongs to: itself, or the one a lambda's closure captured as its "this"
    private static Component? ObjectOf(object? target) => target switch
    {
        Component component => component,
        not null when target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => target.GetType().GetFields(Instance)
            .Where(field => field.Name.EndsWith("__this", StringComparison.Ordinal))
            .Select(field => field.GetValue(target))
            .OfType<Component>()
            .FirstOrDefault(),
        _ => null,
    };

    // a lambda kept in a static field is told by the field's name
    private static string? StaticFieldHolding(Type owner, Action action) => owner
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .FirstOrDefault(field => field.FieldType == typeof(Action) && Equals(field.GetValue(null), action))?.Name;

    // consecutive equal subscribers, counted
    private static IEnumerable<(string Subscriber, int Times)> Runs(IEnumerable<string> subscribers)
    {
        string? current = null;
        var times = 0;
        foreach (var subscriber in subscribers)
        {
            if (subscriber == current)
            {
                times++;
                continue;
            }

            if (current is not null)
            {
                yield return (current, times);
            }

            (current, times) = (subscriber, 1);
        }

        if (current is not null)
        {
            yield return (current, times);
        }
    }

    private static string TypeName(Type type) => type.IsGenericType ? type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)] : type.Name;

    // "<OnX>k__BackingField" is the property OnX
    private static string MemberName(string field) => BackingField().Match(field) is { Success: true } match ? match.Groups[1].Value : field;

    // a lambda "<Method>b__12_0" is told by the method it is written in, a local function "<Method>g__Name|12_0" by both
    // names; the numbers change with every edit of the type and are left out
    private static string MethodName(string method) => method switch
    {
        _ when LocalFunction().Match(method) is { Success: true } local => $"{local.Groups[1].Value}.{local.Groups[2].Value}",
        _ when Lambda().Match(method) is { Success: true } lambda => $"{lambda.Groups[1].Value} (lambda)",
        _ => method,
    };

    [GeneratedRegex(@"^<(.+)>k__BackingField$")]
    private static partial Regex BackingField();

    [GeneratedRegex(@"^<(.*)>g__(.+)\|\d+_\d+$")]
    private static partial Regex LocalFunction();

    [GeneratedRegex(@"^<(.*)>b__\d+(_\d+)?$")]
    private static partial Regex Lambda();
}
