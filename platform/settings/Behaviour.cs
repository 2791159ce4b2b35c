namespace Tazzle.Platform;

/// <summary>How a stand-in answers one kind of request.</summary>
public class Behaviour
{
    public Outcome Outcome { get; set; }

    public double DelaySeconds { get; set; }

    /// <summary>
    /// Tells <paramref name="answer"/> whether the request succeeded, later and on the callback thread.
    /// </summary>
    internal void Answer(Action<bool> answer)
    {
        bool succeeded = Outcome == Outcome.Succeed;
        if (Outcome != Outcome.Silent)
            CallbackThread.Post(() => answer(succeeded), DelaySeconds);
    }

    internal void AnswerOnMainThread(Action<bool> answer) =>
        Answer(succeeded => App.Current.Post(() => answer(succeeded)));
}
