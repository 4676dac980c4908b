namespace Dwellora;

public sealed partial class AutoTapFeature
{
    /// <summary>
    /// One of the two timers, with the objects that show it. A timer that is told to keep its time stores it in the
    /// save, as the booster does.
    /// </summary>
    public sealed class AutoTapData
    {
        private const float TesterRefillSeconds = 900;

        public bool isActive;

        /// <summary>Seconds gathered toward the next tap.</summary>
        public float currentDelay;

        public TimeSpan timer;
        public required Label autoTimerText;
        public required Node autoTimerObj;
        public required Node confirmationPopUp;
        public Animator? animator;

        /// <summary>Whether the end of the last run has been handled.</summary>
        public bool isDeactivated = true;

        private readonly ClockText countdown = new(ClockText.Minutes);
        private StoredCountdown? stored;

        /// <summary>All the seconds granted since the timer last ended.</summary>
        private float totalSeconds;

        /// <summary>Seconds between taps.</summary>
        public float tapDelay { get; set; } = 0.5f;

        public void AddActiveTime(float totalSeconds)
        {
            isActive = true;
            this.totalSeconds += totalSeconds;
            timer = timer.Extended(totalSeconds);
            stored?.Store(timer, this.totalSeconds);
        }

        /// <summary>Keeps this timer's time in the save from now on, and runs on what an earlier run left.</summary>
        internal void KeepStored(StoredCountdown countdown)
        {
            stored = countdown;
            if (countdown.Restore() is var (left, total))
            {
                (isActive, timer, totalSeconds) = (true, left, total);
            }
        }

        /// <summary>Counts this frame, and tells whether it is one to tap in.</summary>
        internal bool CountTowardTap()
        {
            if (!isActive)
            {
                return false;
            }

            var isDue = currentDelay > tapDelay;
            currentDelay = isDue ? 0 : currentDelay + GameTime.Delta;
            return isDue;
        }

        internal void UpdateTimer()
        {
            if (UserPrefs.enableTestBuild && GameTestMode.isAutoBuild && timer < TimeSpan.Zero)
            {
                AddActiveTime(TesterRefillSeconds);
            }

            if (isActive)
            {
                ShowRunning(true);
                timer = timer.LessThisFrame();
                isActive = timer > TimeSpan.Zero;
                if (isActive)
                {
                    stored?.Follow(timer, totalSeconds);
                }
                else
                {
                    totalSeconds = 0;
                    stored?.Forget();
                }

                countdown.Show(autoTimerText, timer);
            }
            else if (!isDeactivated)
            {
                ShowRunning(false);
                UserPrefs.isPiggyBoosterActive = false;
            }
        }

        private void ShowRunning(bool isRunning)
        {
            isDeactivated = !isRunning;
            animator?.SetBool(ActiveParameter, isRunning);
            autoTimerObj.IsActive = isRunning;
        }
    }
}
