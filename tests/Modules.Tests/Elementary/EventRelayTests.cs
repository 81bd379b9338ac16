/*
 * Pins down how relay components hand a raise on to their subscribers, including when handlers
 * subscribe, unsubscribe or throw while it runs. The tests get relays from the generic helper at
 * the bottom, each on a new object in a headless host, attach handlers that record what they
 * receive, raise, and compare. xUnit builds a new instance of the class for each test, so host and
 * call list start empty. The two proxy tests chain proxies through Receiver instead, and check
 * that subscriptions travel down the chain to the real list.
 */
using System.Numerics;
using Elementary;
using Plumwick.Engine;

namespace Plumwick.Tests.Elementary;

public class EventRelayTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_raise_calls_the_list_it_began_with_whatever_handlers_change_during_it()
    {
        var relay = Relay<EventReceiver_Int>();
        Action<int> c = _ => calls.Add("C");
        Action<int> d = _ => calls.Add("D");
        // D joins and C leaves during the first raise, yet that raise still runs A, B, C. Only the
        // second raise sees the changed list.
        relay.OnEvent += _ => { calls.Add("A"); relay.OnEvent += d; };
        relay.OnEvent += _ => { calls.Add("B"); relay.OnEvent -= c; };
        relay.OnEvent += c;

        relay.Call(1);
        // A adds a second D during this raise too, and that one also has to wait, so D is expected
        // once.
        relay.Call(2);

        Assert.Equal(["A", "B", "C", "A", "B", "D"], calls);
    }

    [Fact]
    public void A_callback_stands_as_often_as_subscribed_and_unsubscribing_removes_its_last_occurrence()
    {
        var relay = Relay<EventReceiver>();
        Action a = () => calls.Add("A");
        Action b = () => calls.Add("B");
        relay.Event += a;
        relay.Event += b;
        relay.Event += a;

        // The list is A, B, A at this point. Removing the last A leaves A, B, while removing the
        // first would leave B, A, so the asserted order tells the two apart.
        relay.Event -= a;
        // A new lambda equals no subscribed delegate, so this removal has to pass without effect.
        relay.Event -= () => calls.Add("never subscribed");
        relay.Call();

        Assert.Equal(["A", "B"], calls);
    }

    [Fact]
    public void An_exception_ends_the_raise_reaches_the_caller_and_the_next_raise_calls_everyone()
    {
        var relay = Relay<EventReceiver_String>();
        bool fail = true;
        relay.OnEvent += _ => calls.Add("A");
        relay.OnEvent += _ =>
        {
            calls.Add("B");
            if (fail)
                throw new InvalidOperationException("listener broke");
        };
        relay.OnEvent += value => calls.Add($"C {value}");

        Assert.Throws<InvalidOperationException>(() => relay.Call("first"));
        fail = false;
        // Null interpolates as empty text, which is why the last expected entry is "C " with a
        // trailing space.
        relay.Call(null);

        Assert.Equal(["A", "B", "A", "B", "C "], calls);
    }

    [Fact]
    public void Every_relay_passes_its_argument_unchanged_also_with_nobody_listening()
    {
        var bundle = new Bundle().Add("flag");
        object? received = null;

        // Nobody listens to these three, so the check is simply that no call throws.
        Relay<EventReceiver>().Call();
        Relay<Vector2EventReceiver>().Call(Vector2.One);
        Relay<EventReceiver_Bundle>().Call(null);

        var vector = Relay<Vector2EventReceiver>();
        vector.Event += v => received = v;
        vector.Call(new Vector2(1, -2));
        Assert.Equal(new Vector2(1, -2), received);

        var floats = Relay<EventReceiver_Float>();
        floats.OnEvent += v => received = v;
        floats.Call(0.5f);
        Assert.Equal(0.5f, received);

        var bundles = Relay<EventReceiver_Bundle>();
        bundles.OnEvent += v => received = v;
        bundles.Call(bundle);
        Assert.Same(bundle, received);
    }

    [Fact]
    public void A_relay_on_a_switched_off_object_still_carries_calls()
    {
        var relay = Relay<EventReceiver_Int>();
        relay.OnEvent += v => calls.Add($"{v}");
        relay.SceneObject.SetActive(false);

        relay.Call(3);

        Assert.Equal(["3"], calls);
    }

    [Fact]
    public void Callbacks_subscribed_through_proxies_stand_in_the_target_list()
    {
        var target = Relay<MultiEventReceiver_Base>();
        var near = Relay<MultiEventReceiver_Proxy>();
        var far = Relay<MultiEventReceiver_Proxy>();
        near.Receiver = target;
        // The chain is far, near, target. The raises below happen on the target alone, so a
        // handler runs only if its subscription passed through both proxies.
        far.Receiver = near;
        Action<int> onInt = v => calls.Add($"int {v}");
        far.OnIntReceived += onInt;
        far.OnStringReceived += v => calls.Add($"text {v}");

        target.ReceiveInt(4);
        target.ReceiveString("hi");
        // The removal has to travel the same way, or "int 5" would appear in the list.
        far.OnIntReceived -= onInt;
        target.ReceiveInt(5);
        target.ReceiveBool(true);

        Assert.Equal(["int 4", "text hi"], calls);
    }

    [Fact]
    public void A_proxy_without_a_receiver_or_in_a_loop_fails_to_subscribe()
    {
        var lonely = Relay<MultiEventReceiver_Proxy>();
        var first = Relay<MultiEventReceiver_Proxy>();
        var second = Relay<MultiEventReceiver_Proxy>();
        first.Receiver = second;
        // The two proxies now point at each other, so following Receiver never arrives at a real
        // list. Subscribing must end in an exception and not in endless recursion.
        second.Receiver = first;

        Assert.Throws<InvalidOperationException>(() => lonely.OnEventReceived += () => { });
        Assert.Throws<InvalidOperationException>(() => first.OnObjectReceived += _ => { });
    }

    private T Relay<T>() where T : Component, new() => host.Runtime.CreateObject(typeof(T).Name).AddComponent<T>();
}
