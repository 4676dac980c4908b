using System.Globalization;

namespace ZQCore.CrossPromotion.UI;

/// <summary>The countdown of a full-screen promotion, in real time.</summary>
public sealed class CPAdTimer : Component
{
    public required Image timerBar;
    public required Label timerLbl;

    private float totalTime;
    private float timeRemaining;
    private bool timerIsRunning;

    public void Init(float _time)
    {
        totalTime = timeRemaining = _time;
        UpdateTimerUI();
        timerIsRunning = true;
    }

    public void UpdateTimerUI()
    {
        // The runtime keeps the texts of small numbers, so this makes no new one.
        timerLbl.Text = ((int)timeRemaining).ToString(CultureInfo.InvariantCulture);
        timerBar.Fill = totalTime > 0 ? timeRemaining / totalTime : 0;
    }

    protected override void OnUpdate()
    {
        if (timerIsRunning)
        {
            timeRemaining = MathF.Max(timeRemaining - GameTime.RealDelta, 0);
            timerIsRunning = timeRemaining > 0;
        }

        UpdateTimerUI();
    }

    protected override void OnDisable()
    {
        timerIsRunning = false;
        totalTime = timeRemaining = timerBar.Fill = 0;
        timerLbl.Text = "";
    }
}
