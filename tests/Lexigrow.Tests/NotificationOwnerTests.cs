/*
 * Checks who raises each notification by examining compiled types through RaiseSites.Of, which
 * yields one site per raise with the origins its value can have. The theory first holds that
 * reader to fixture methods whose origins are known. The fact then applies it to the game and
 * engine assemblies, and its verdict is only as good as the theory's rows.
 */
using System.Runtime.CompilerServices;
using Lexigrow.Board;
using Lexigrow.Engine;

namespace Lexigrow.Tests;

/// <summary>
/// Anyone may subscribe to a notification, but only the object that owns it raises it: a component that wants
/// another's reactions calls that component's operation, so the reactions have one way in.
/// </summary>
public class NotificationOwnerTests
{
    // a screen's show or hide is given the notification to raise when its tween ends; its callers hand it their own
    private static readonly string[] HandedOverAllowed = ["Lexigrow.UI.UIManager.DisplayScreen"];

    /// <summary>
    /// Each row gives a fixture method, the kind expected of all its origins, and the origins
    /// parted by '|': "Owner.OnA|Owner.onB" means either member may be the one raised. Ownership
    /// goes by object, not by type, so RaiseTwins counts as Other though Owner declares it.
    /// </summary>
    public static TheoryData<string, RaiseOriginKind, string> Fixtures() => new()
    {
        { nameof(RaiseFixtures.Owner.RaiseProperty), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Owner.RaiseField), RaiseOriginKind.Own, "Owner.onB" },
        { nameof(RaiseFixtures.Owner.RaiseOneOf), RaiseOriginKind.Own, "Owner.OnA|Owner.onB" },
        { nameof(RaiseFixtures.Owner.RaiseLater), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Owner.RaiseInClosure), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Owner.RaiseStepwise), RaiseOriginKind.Own, "Owner.OnA|Owner.onB" },
        { nameof(RaiseFixtures.Derived.RaiseInherited), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Shared.RaiseShared), RaiseOriginKind.Own, "Shared.OnShared" },
        { nameof(RaiseFixtures.Owner.RaiseTwins), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseOthers), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseOthersMaybe), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseOthersLater), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseOthersInClosure), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseOthersShared), RaiseOriginKind.Other, "Shared.OnShared" },
        { nameof(RaiseFixtures.Stranger.RaiseHandedOver), RaiseOriginKind.HandedOver, "ldarg.0" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void RaiseSites_TellWhoseNotificationIsRaised(string method, RaiseOriginKind kind, string what)
    {
        // GetNestedTypes returns public types only, so a fixture class must be public to be seen.
        // Raises inside closures have to be reported under the method that contains them, or their
        // rows find no site.
        var sites = typeof(RaiseFixtures).GetNestedTypes().SelectMany(RaiseSites.Of)
            .Where(site => site.Method.EndsWith("." + method, StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(sites);
        var expected = what.Split('|').Select(member => new RaiseOrigin(kind, member)).ToHashSet();
        // Compared as sets over all sites of the method, so neither order nor repeats matter.
        Assert.Equal(expected, sites.SelectMany(site => site.Origins).ToHashSet());
        Assert.All(sites, site => Assert.Equal(kind == RaiseOriginKind.Own, site.RaisesOwn));
    }

    [Fact]
    public void GameAndEngine_RaiseOnlyTheirOwnNotifications()
    {
        var sites = new[] { typeof(LetterManager).Assembly, typeof(Notification).Assembly }
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(RaiseSites.Of).ToList();

        // the reader sees the raises the game is built on
        Assert.Contains(sites, site => site.Method == "Lexigrow.Letters.Letter.SetLetterValue" && site.RaisesOwn);

        // An entry whose method is renamed or stops raising fails here, so the list cannot go
        // stale.
        var handedOver = sites.Where(site => HandedOverAllowed.Contains(site.Method)).ToList();
        Assert.NotEmpty(handedOver);
        // The exception covers handed-over values only; reading another object's member still
        // fails.
        Assert.All(handedOver.SelectMany(site => site.Origins), origin => Assert.NotEqual(RaiseOriginKind.Other, origin.Kind));

        // A site with no known origin has RaisesOwn false, so it is listed here too.
        var strangers = sites.Where(site => !site.RaisesOwn && !HandedOverAllowed.Contains(site.Method)).Select(site => site.ToString()).ToList();
        Assert.True(strangers.Count == 0, "Raised by another than their owner:\n" + string.Join("\n", strangers));
    }
}
