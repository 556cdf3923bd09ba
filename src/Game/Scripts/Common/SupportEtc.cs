using System.Collections;

namespace vatoro.quay.brivane
{
    /// <summary>Delayed actions and short time stops.</summary>
    public class SupportEtc : SingletonComponent<SupportEtc>
    {
        Coroutine? lastDelay;

        /// <summary>Runs the action after seconds of scaled time; only the latest such delay can be stopped.</summary>
        public void Delay(Action? action, float timeDelay) => lastDelay = StartCoroutine(WaitThen(action, timeDelay));

        /// <summary>Stops the latest delay so its action never runs; earlier ones go on.</summary>
        public void EndStateInGame()
        {
            if (lastDelay is not null) StopCoroutine(lastDelay);
        }

        /// <summary>Sets the time scale for a moment of real time, then back to 1.</summary>
        public async Task TimeStop(float timescale, float timeStop)
        {
            Time.timeScale = timescale;
            await GameTask.Delay(timeStop, TimeKind.Real);
            Time.timeScale = 1f;
        }

        /// <summary>Runs the action after seconds of scaled time unless the token is cancelled first.</summary>
        public async Task Delay(Action? action, float timeDelay, CancellationToken token)
        {
            await GameTask.Delay(timeDelay, TimeKind.Scaled, token);
            action?.Invoke();
        }

        static IEnumerator WaitThen(Action? action, float timeDelay)
        {
            yield return new WaitForSeconds(timeDelay);
            action?.Invoke();
        }
    }
}
