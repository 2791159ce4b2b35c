/*
 * Checks that work queued from a callback thread runs on the main thread within a single frame,
 * past an action that throws.
 */
using KavelloFoundation.Common;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

public class DispatcherTests : SdkFixture
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_in_one_frame_of_the_first_dispatcher()
    {
        Boot();
        Host.ExpectError("broken action");
        var first = KVLMainThreadDispatcher.Instance;
        var second = Scene.Add(new Node("Second")).Add<KVLMainThreadDispatcher>();
        List<string> ran = [];

        CallbackThread.Post(() =>
        {
            // The nested action is queued while the first one runs, so it lands behind "plain" yet
            // must still run in the same step.
            KVLMainThreadDispatcher.Instance.Enqueue(() => first.Enqueue(() => Note("nested")));
            first.Enqueue(() => throw new InvalidOperationException("broken action"));
            first.Enqueue(() => Note("plain"));
        });
        Host.Step();

        Assert.Equal(["plain True", "nested True"], ran);
        Assert.False(second.Enabled);

        void Note(string name) => ran.Add($"{name} {App.Current.IsOnMainThread}");
    }
}
