/*
 * Checks that one Emit reaches the listeners of its name in the order they were added, though the
 * first removes itself meanwhile and the second throws. The second Emit finds Once gone and the
 * data still set, hence "data 7" twice.
 */
namespace Tazzle.Tests.Engine;

public class EventBusTests
{
    [Fact]
    public void Listeners_run_in_order_inside_the_emit_whatever_an_earlier_one_does()
    {
        using var host = EmptyApp.Boot(new() { ExpectedErrors = ["broken listener"] });
        List<string> heard = [];
        EventBus.Listen("ping", Once);
        EventBus.Listen("ping", () => throw new InvalidOperationException("broken listener"));
        EventBus.Listen("ping", () => heard.Add($"data {EventBus.GetData("ping")}"));
        EventBus.Listen("other", () => heard.Add("other"));

        EventBus.SetData("ping", 7);
        EventBus.Emit("ping");
        EventBus.Emit("ping");

        Assert.Equal(["once", "data 7", "data 7"], heard);

        void Once()
        {
            heard.Add("once");
            EventBus.StopListening("ping", Once);
        }
    }
}
