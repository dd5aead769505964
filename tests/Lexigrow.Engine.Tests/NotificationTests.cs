/*
 * Pins down the order in which a Notification calls its subscribers and what changes to the list
 * do to it. The tests subscribe A, B and C, each of which adds its letter to calls, then raise and
 * compare the letters with the expected order. Further cases cover removal, changes and raises
 * made from inside a raise, snapshots, and the memory that many subscriptions take.
 */
namespace Lexigrow.Engine.Tests;

public class NotificationTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Raise_CallsEverySubscriberInSubscriptionOrder_DuplicatesIncluded()
    {
        var notification = new Notification();
        notification.Subscribe(A);
        notification.Subscribe(B);
        notification.Subscribe(A);

        notification.Raise();

        Assert.Equal(3, notification.Count);
        Assert.Equal(["a", "b", "a"], calls);
    }

    [Fact]
    public void Unsubscribe_RemovesTheLastEqualEntry_AndIgnoresUnknownOnes()
    {
        var notification = new Notification();
        notification.Subscribe(A);
        notification.Subscribe(B);
        notification.Subscribe(A);
        // C after the second A shows which A goes: taking out the first would leave b, a, c.
        notification.Subscribe(C);

        notification.Unsubscribe(A); // a new delegate of the same method counts as equal
        notification.Unsubscribe(() => calls.Add("never subscribed"));
        notification.Raise();

        Assert.Equal(3, notification.Count);
        Assert.Equal(["a", "b", "c"], calls);
    }

    // what a reader of the reactions sees is what a raise calls: the entries past the count, left by a removal or
    // by the array's growth, are not subscribers
    [Fact]
    public void Subscribers_AreTheCallbacksARaiseCalls_InItsOrder()
    {
        var notification = new Notification();
        notification.Subscribe(A);
        notification.Subscribe(B);
        notification.Subscribe(C);
        notification.Unsubscribe(B);

        foreach (var subscriber in notification.Subscribers)
        {
            subscriber();
        }

        calls.Add("|");
        notification.Raise();

        Assert.Equal(["a", "c", "|", "a", "c"], calls);
    }

    [Fact]
    public void Raise_OnAnEmptyList_DoesNothing()
    {
        var notification = new Notification();
        notification.Raise();
        notification.Subscribe(A);
        notification.Unsubscribe(A);
        notification.Raise();

        Assert.Equal(0, notification.Count);
        Assert.Empty(calls);
    }

    [Fact]
    public void ChangesDuringARaise_TakeEffectFromTheNextRaise()
    {
        var notification = new Notification();
        void AddsAndRemoves()
        {
            calls.Add("changer");
            notification.Subscribe(C);
            notification.Unsubscribe(B);
        }

        notification.Subscribe(AddsAndRemoves);
        notification.Subscribe(B);

        notification.Raise();
        // B is removed before its turn and still called, while C, added in the same moment, has to
        // wait.
        Assert.Equal(["changer", "b"], calls);

        calls.Clear();
        // The changer now adds C a second time, but this raise goes through the list as it stood
        // at its start, so c comes once; B is already gone.
        notification.Raise();
        Assert.Equal(["changer", "c"], calls);
    }

    [Fact]
    public void NestedRaising_RunsTheInnerReactionsToTheEnd_BeforeTheOuterGoesOn()
    {
        var outer = new Notification();
        var inner = new Notification();
        var depth = 0;
        inner.Subscribe(B);
        inner.Subscribe(() =>
        {
            // raising the outer one again from inside reaches it while it runs
            if (depth++ == 0)
            {
                outer.Raise();
            }
        });
        outer.Subscribe(A);
        outer.Subscribe(inner.Raise);
        outer.Subscribe(C);

        outer.Raise();

        // The outer raise gives a, the inner one b, and its second callback raises the outer
        // again, which gives a, b, c with depth now 1, so it goes no deeper; then the first outer
        // raise ends with c.
        Assert.Equal(["a", "b", "a", "b", "c", "c"], calls);
    }

    [Fact]
    public void Snapshot_KeepsItsCallbacks_WhileItAndTheOriginalChange()
    {
        var notification = new Notification();
        notification.Subscribe(A);
        var snapshot = notification.Snapshot();
        notification.Subscribe(B);
        snapshot.Subscribe(C);
        notification.Unsubscribe(A);

        notification.Raise();
        calls.Add("|");
        snapshot.Raise();

        Assert.Equal(["b", "|", "a", "c"], calls);
    }

    [Fact]
    public void Subscribe_ManyCallbacks_AllocatesInProportionToTheirNumber()
    {
        // a board's thousands of cells subscribe to the same notifications as it is built
        var notification = new Notification();
        // One delegate is made before measuring, since passing A in the loop would allocate a new
        // one each time and count it against the list.
        Action callback = A;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10_000; i++)
        {
            notification.Subscribe(callback);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The limit of 1,048,576 bytes is about 105 a subscription; copying the whole array at
        // each one would take around 400 MB at 8 bytes a reference.
        Assert.InRange(allocated, 1, 1 << 20);
        notification.Raise();
        Assert.Equal(10_000, calls.Count);
    }

    private void A() => calls.Add("a");

    private void B() => calls.Add("b");

    private void C() => calls.Add("c");
}
