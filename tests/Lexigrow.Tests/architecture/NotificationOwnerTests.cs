/*
 * Checks the ownership rule in two stages: first that RaiseSites classifies raises correctly, then
 * that the real assemblies contain no raise of another object's notification. The theory runs the
 * reader over the RaiseFixtures classes and compares the origins it finds with those listed in
 * Fixtures. The last test runs the same reader over the game, engine and desktop assemblies, so
 * its verdict is only as good as the classification the fixtures pin down.
 */
using System.Runtime.CompilerServices;
using Lexigrow.Board;
using Lexigrow.Engine;

namespace Lexigrow.Tests.Architecture;

/// <summary>
/// Anyone may subscribe to a notification, but only the object that owns it raises it: a component that wants
/// another's reactions calls that component's operation, so the reactions have one way in.
/// </summary>
public class NotificationOwnerTests
{
    /// <summary>
    /// Each row holds a fixture method, the expected kind, and the origin's text: members joined by
    /// "|", a parameter name, or the IL name of the producing instruction. RaiseReturned expects
    /// "callvirt" because its notification comes from invoking a delegate, which is no property
    /// getter.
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
        { nameof(RaiseFixtures.Owner.RaiseSnapshotLater), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Owner.HandOwn), RaiseOriginKind.Own, "Owner.OnA" },
        { nameof(RaiseFixtures.Forwarder.RaiseGiven), RaiseOriginKind.Parameter, "given" },
        { nameof(RaiseFixtures.Forwarder.HandOnGiven), RaiseOriginKind.Parameter, "given" },
        { nameof(RaiseFixtures.Stranger.HandOthers), RaiseOriginKind.Other, "Owner.OnA" },
        { nameof(RaiseFixtures.Stranger.RaiseReturned), RaiseOriginKind.HandedOver, "callvirt" },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void RaiseSites_TellWhoseNotificationIsRaised(string method, RaiseOriginKind kind, string what)
    {
        // A hand-over's name continues with ", handing ...", so only the part before the comma is
        // matched. EndsWith keeps RaiseOthers from also matching RaiseOthersLater; fixture method
        // names must stay unique across the nested classes.
        var sites = typeof(RaiseFixtures).GetNestedTypes().SelectMany(RaiseSites.Of)
            .Where(site => site.Method.Split(',')[0].EndsWith("." + method, StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(sites);
        // Sets ignore how origins are spread over sites: RaiseOneOf gives one site with two
        // origins, RaiseStepwise two sites with one each, and both equal the same pair.
        var expected = what.Split('|').Select(member => new RaiseOrigin(kind, member)).ToHashSet();
        Assert.Equal(expected, sites.SelectMany(site => site.Origins).ToHashSet());
        Assert.All(sites, site => Assert.Equal(kind is RaiseOriginKind.Own or RaiseOriginKind.Parameter, site.RaisesOwn));
    }

    /// <summary>
    /// A literal null argument loads with ldnull, which the reader skips because there is no
    /// notification to raise.
    /// </summary>
    [Fact]
    public void HandingOverNone_IsNoSite() =>
        Assert.DoesNotContain(RaiseSites.Of(typeof(RaiseFixtures.Stranger)), site => site.Method.Contains(nameof(RaiseFixtures.Stranger.HandNone), StringComparison.Ordinal));

    [Fact]
    public void GameEngineAndProgram_RaiseOnlyTheirOwnNotifications()
    {
        // Compiler-made types are left out here because RaiseSites.Of reaches them through the
        // type that nests them; keeping them would list their raises twice.
        var sites = new[] { typeof(LetterManager).Assembly, typeof(Notification).Assembly, typeof(Lexigrow.Desktop.CommandLine).Assembly }
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(RaiseSites.Of).ToList();

        // the reader sees the raises the game is built on
        Assert.Contains(sites, site => site.Method == "Lexigrow.Letters.Letter.SetLetterValue" && site.RaisesOwn);

        // a screen's tween raises the notification its caller hands it, and each caller hands its own
        Assert.Contains(sites, site => site.Method == "Lexigrow.UI.UIManager.DisplayScreen" && site.RaisesOwn);
        Assert.Contains(sites, site => site.Method.StartsWith("Lexigrow.UI.UIManager.DisplayChangeLetterScreen, handing", StringComparison.Ordinal)
            && site.RaisesOwn);

        // An empty list of sites would pass this check too, so the assertions above must first
        // prove that known raises were found.
        var strangers = sites.Where(site => !site.RaisesOwn).Select(site => site.ToString()).ToList();
        Assert.True(strangers.Count == 0, "Raised by another than their owner:\n" + string.Join("\n", strangers));
    }
}
