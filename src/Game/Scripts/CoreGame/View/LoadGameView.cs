using System.Globalization;

namespace vatoro.quay.brivane
{
    /// <summary>The loading screen: a percent bar that fills step by step, and a loading text whose letters wave.</summary>
    public class LoadGameView : BaseView
    {
        const float FirstCoverSeconds = 1f;
        const float WaveLetterDelay = 0.05f;
        const float WaveHeight = 30f;
        const float WaveSeconds = 1f;

        // "0%" to "100%", made once: the bar writes one per step.
        static readonly string[] PercentTexts = MakePercentTexts();

        public GameObject? panelFirstLoading;
        public Text? myTextMeshProTextField;
        public Text? txtProgress;
        public Image? imgFill;
        public int currentPercent;

        // Each showing starts its own wave; an older one still waiting stops at its next letter.
        int waveRun;

        public bool isCompleteLoad => currentPercent >= 100;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            // The cover stays up until a second into the first showing only.
            panelFirstLoading?.SetActive(true);
            base.Initialize(propagateCancellationToken);
        }

        public override void Show()
        {
            CharacterManager.getInstance?.ShowCharacterOnLoading(true);
            SetPercent(0);
            base.Show();
            RevealAndWave(++waveRun, ViewCancellationToken).Forget();
        }

        public override void Hide()
        {
            CharacterManager.getInstance?.ShowCharacterOnLoading(false);
            StopWave();
            base.Hide();
        }

        /// <summary>
        /// Raises the percent by <paramref name="addPercent"/> in steps of 1, one every <paramref name="timeLoad"/> / <paramref name="addPercent"/>
        /// seconds counted from the call, so the bar takes <paramref name="timeLoad"/> at any frame rate; then calls <paramref name="completeLoad"/>.
        /// Ends without the call when the view hides.
        /// </summary>
        public async Task UpdateProgress(int addPercent, Action? completeLoad, float timeLoad)
        {
            var token = ViewCancellationToken;
            if (addPercent > 0)
            {
                var interval = timeLoad / addPercent;
                var start = Time.timeAsDouble;
                for (var step = 1; step <= addPercent; step++)
                {
                    var wait = start + step * interval - Time.timeAsDouble;
                    if (wait > 0) await GameTask.Delay((float)wait, TimeKind.Scaled, token);
                    SetPercent(currentPercent + 1);
                }
            }
            completeLoad?.Invoke();
        }

        void SetPercent(int value)
        {
            currentPercent = Math.Clamp(value, 0, 100);
            if (txtProgress is not null) txtProgress.text = PercentTexts[currentPercent];
            if (imgFill is not null) imgFill.fillAmount = currentPercent / 100f;
        }

        async Task RevealAndWave(int run, CancellationToken token)
        {
            await GameTask.Delay(FirstCoverSeconds, TimeKind.Scaled, token);
            panelFirstLoading?.SetActive(false);
            var text = myTextMeshProTextField;
            if (text is null) return;
            StopWave();
            // The loading text is authored without colour tags, so its characters and their offsets line up.
            var letters = text.text;
            var count = Math.Min(letters.Length, text.characterCount);
            for (var i = 0; i < count; i++)
            {
                if (char.IsWhiteSpace(letters[i])) continue;
                await GameTask.Delay(WaveLetterDelay, TimeKind.Scaled, token);
                if (run != waveRun) return;
                WaveLetter(text, i);
            }
        }

        static void WaveLetter(Text text, int index)
        {
            var from = text.characterOffsets[index].Y;
            Tween.To(() => text.characterOffsets[index].Y, y => text.characterOffsets[index].Y = y, from + WaveHeight, WaveSeconds)
                .SetLoops(-1, LoopType.Yoyo)
                .SetTarget(text);
        }

        void StopWave()
        {
            var text = myTextMeshProTextField;
            if (text is null) return;
            Tweens.Kill(text);
            text.ClearCharacterOffsets();
        }

        static string[] MakePercentTexts()
        {
            var texts = new string[101];
            for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
            return texts;
        }
    }
}
