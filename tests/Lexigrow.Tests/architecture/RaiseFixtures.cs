/*
 * Supplies method bodies whose IL is the test input: NotificationOwnerTests reads them through
 * reflection and does not call them. Each body yields a particular instruction pattern, so
 * rewriting one, even with equal behaviour, can change what is tested. The members' names also
 * appear as plain strings in the expected results.
 */
using Lexigrow.Engine;

namespace Lexigrow.Tests.Architecture;

/// <summary>Small classes that raise notifications in each way code can, for the reader of raises to be tried on.</summary>
internal static class RaiseFixtures
{
    public static void Run(Action action) => action();

    public class Owner
    {
        private readonly Notification onB = new();

        public Notification OnA { get; } = new();

        public void RaiseProperty() => OnA.Raise();

        public void RaiseField() => onB.Raise();

        public void RaiseOneOf(bool first) => (first ? OnA : onB).Raise();

        public void RaiseLater(Action<Action> schedule) => schedule(OnA.Raise);

        /// <summary>
        /// The twin has the same type as this, so only the loaded argument, not the type, shows
        /// that the notification belongs to another object.
        /// </summary>
        public void RaiseTwins(Owner twin) => twin.OnA.Raise();

        /// <summary>
        /// The reader steps back through the Snapshot call to OnA, so the result still counts as
        /// the owner's.
        /// </summary>
        public void RaiseSnapshotLater(Action<Action> schedule) => schedule(OnA.Snapshot().Raise);

        public void HandOwn(Forwarder forwarder) => forwarder.RaiseGiven(OnA, 1);

        /// <summary>
        /// The body compiles into a nested iterator class, where this is reached through a captured
        /// field.
        /// </summary>
        public IEnumerable<int> RaiseStepwise()
        {
            yield return 0;
            OnA.Raise();
            yield return 1;
            onB.Raise();
        }

        public void RaiseInClosure(int times)
        {
            // Using both times and OnA makes the lambda capture this in a closure class.
            Run(() =>
            {
                for (var i = 0; i < times; i++)
                {
                    OnA.Raise();
                }
            });
        }
    }

    public class Derived : Owner
    {
        public void RaiseInherited() => OnA.Raise();
    }

    public class Shared
    {
        public static Notification OnShared { get; } = new();

        public static void RaiseShared() => OnShared.Raise();
    }

    public class Forwarder
    {
        public int Times { get; private set; }

        public void RaiseGiven(Notification? given, int times)
        {
            Times = times;
            given?.Raise();
        }

        /// <summary>
        /// Reading Times puts a getter call between the argument and the call, so the reader must
        /// balance pops and pushes to get back to given.
        /// </summary>
        public void HandOnGiven(Notification given) => RaiseGiven(given, Times);
    }

    public class Stranger
    {
        public static void RaiseOthers(Owner owner) => owner.OnA.Raise();

        public static void RaiseOthersMaybe(Owner? owner) => owner?.OnA.Raise();

        public static void RaiseOthersLater(Owner owner, Action<Action> schedule) => schedule(owner.OnA.Raise);

        public static void RaiseOthersInClosure(Owner owner) => Run(() => owner.OnA.Raise());

        public static void RaiseOthersShared() => Shared.OnShared.Raise();

        public static void RaiseReturned(Func<Notification> get) => get().Raise();

        public static void HandOthers(Owner owner, Forwarder forwarder) => forwarder.RaiseGiven(owner.OnA, 2);

        public static void HandNone(Forwarder forwarder) => forwarder.RaiseGiven(null, 3);
    }
}
