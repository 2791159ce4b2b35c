using System.Diagnostics;

namespace Tazzle.Engine;

/// <summary>One app's calls in flight. Ends them on the main thread, and aborts them when the app closes.</summary>
internal sealed class WebTraffic : IDisposable
{
    private static readonly TimeSpan LongestWaitInOneFrame = TimeSpan.FromMilliseconds(200);

    private readonly App _app = App.Current;
    private readonly List<Flight> _flights = [];

    public WebTraffic() => _app.FrameStarting += EndFinishedCalls;

    public void Begin(WebCall call)
    {
        WebHeader[] headers = [.. call.Headers];
        var exchange = Reachability.Mode == NetworkMode.Offline || _app.IsClosed
            ? Task.FromResult(WebReply.Failure("There is no network"))
            : Task.Run(() => WebExchange.Run(call, headers));

        _flights.Add(new Flight(call, exchange, _app.Time.Real + call.TimeoutSeconds));
    }

    public void Dispose()
    {
        _app.FrameStarting -= EndFinishedCalls;
        _flights.ForEach(flight => flight.Call.Dispose());
    }

    private void EndFinishedCalls()
    {
        // Ending a call may begin another, which waits for the next frame.
        for (int index = 0, left = _flights.Count; left > 0; left--)
        {
            var flight = _flights[index];
            if (_app.Environment.LockStep)
                GiveWallTime(flight);

            if (ReplyOf(flight) is { } reply)
            {
                _flights.RemoveAt(index);
                flight.Call.End(reply);
            }
            else
            {
                index++;
            }
        }
    }

    private WebReply? ReplyOf(Flight flight)
    {
        if (flight.Exchange.IsCompleted)
            return flight.Exchange.Result;

        return FrameTime.HasReached(_app.Time.Real, flight.Deadline) ? WebReply.Failure("The request timed out") : null;
    }

    // A manual clock runs far ahead of the network, and would time out a healthy request.
    private void GiveWallTime(Flight flight)
    {
        var left = _app.Environment.NetworkPatience - flight.Waited;
        if (left <= TimeSpan.Zero)
            return;

        long start = Stopwatch.GetTimestamp();
        flight.Exchange.Wait(left < LongestWaitInOneFrame ? left : LongestWaitInOneFrame);
        flight.Waited += Stopwatch.GetElapsedTime(start);
    }

    private sealed record Flight(WebCall Call, Task<WebReply> Exchange, double Deadline)
    {
        public TimeSpan Waited { get; set; }
    }
}
