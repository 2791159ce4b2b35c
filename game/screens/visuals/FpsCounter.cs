/*
 * Counts frames and their time until m_refreshTime is reached, then turns them into an average
 * that stays on the label until the next one.
 */
namespace Vantor.Utilities;

/// <summary>Shows the frame rate of the last half second.</summary>
public sealed class FpsCounter : Component
{
    public required Label fpsCounter;
    public float m_refreshTime = 0.5f;

    private int m_frameCounter;
    private float m_timeCounter;
    private float m_lastFramerate;

    protected override void OnUpdate()
    {
        // The update that finds the window full only divides and resets, so its own frame goes
        // uncounted: 30 frames in 0.5 s give 60.
        if (m_timeCounter < m_refreshTime)
            (m_timeCounter, m_frameCounter) = (m_timeCounter + Clock.Delta, m_frameCounter + 1);
        else
            (m_lastFramerate, m_timeCounter, m_frameCounter) = (m_frameCounter / m_timeCounter, 0, 0);

        fpsCounter.Text = $"{m_lastFramerate}";
    }
}
