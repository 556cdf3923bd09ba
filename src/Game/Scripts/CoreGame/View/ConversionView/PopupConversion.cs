using System.Collections;
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// A speech bubble that pops open and types its message out letter by letter; the bubble is the text's parent. Switching
    /// the popup's object off ends whatever it is doing.
    /// </summary>
    public abstract class PopupConversion : Behaviour
    {
        public Text? txtContent;

        Action? close;

        /// <summary>Opens and types the message over <paramref name="timeShow"/> s, then closes itself <paramref name="timeOff"/> s later.</summary>
        public virtual void ShowPopupAutoOff(string message, float timeShow, float timeOff) => Open(message, timeShow, true, timeOff);

        /// <summary>Opens and types the message over <paramref name="timeShow"/> s; it stays open.</summary>
        public virtual void ShowPopup(string message, float timeShow) => Open(message, timeShow, false, 0f);

        void Open(string message, float timeShow, bool autoOff, float timeOff)
        {
            gameObject.SetActive(true);
            // A new line replaces the one still on show, rather than two routines typing into one text.
            StopAllCoroutines();
            StartCoroutine(ShowText(message ?? "", timeShow, autoOff, timeOff));
        }

        IEnumerator ShowText(string message, float timeShow, bool autoOff, float timeOff)
        {
            var text = txtContent;
            var bubble = text?.transform.parent;
            if (text is null || bubble is null)
            {
                DebugBrivane.Error(GetType().Name, "Not exist text or bubble");
                yield break;
            }
            text.text = "";
            text.maxVisibleCharacters = -1;
            Tweens.Kill(bubble);
            bubble.localScale = Vector3.Zero;
            bubble.TweenScale(1f, 0.5f).SetEase(Ease.InOutSine);
            yield return new WaitForSeconds(0.5f);

            // The whole text is laid out from the first letter, so words never jump lines as they appear. Letter i shows
            // (i - 1) per-letter times after the bubble opened, counted on the clock so a short per-letter time is kept exactly.
            text.text = message;
            var length = message.Length;
            var perLetter = length > 0 ? timeShow / length : 0f;
            var start = Time.timeAsDouble;
            while (true)
            {
                var elapsed = Time.timeAsDouble - start;
                var shown = perLetter > 0f ? Math.Min(length, (int)(elapsed / perLetter) + 1) : length;
                text.maxVisibleCharacters = shown;
                if (elapsed >= timeShow) break;
                yield return null;
            }
            text.maxVisibleCharacters = -1;
            if (!autoOff) yield break;

            yield return new WaitForSeconds(timeOff);
            // The shrink's end switches the popup off: a routine that switches its own object off as its last step
            // trips the coroutine runner. A new show kills this tween with the bubble's others.
            bubble.TweenScale(0f, 0.2f).OnComplete(CloseAction);
        }

        /// <summary>Switches the popup off; one delegate for every listener and callback that closes it.</summary>
        protected Action CloseAction => close ??= Close;

        /// <summary>The guest talks shortly after the bubble opens, then again every so often.</summary>
        protected static IEnumerator TalkAgainAndAgain()
        {
            var every = Random.Range(15, 20);
            yield return new WaitForSeconds(0.2f);
            while (true)
            {
                GuestUnderCheck.Talk();
                yield return new WaitForSeconds(every);
            }
        }

        /// <summary>Runs <paramref name="action"/> once the given seconds have passed (the buttons come up after the line is typed).</summary>
        protected static IEnumerator After(float seconds, Action action)
        {
            yield return new WaitForSeconds(seconds);
            action();
        }

        // A player who has not decided after a while is shown where to tap.
        protected static IEnumerator HandAfter(float seconds, Button? target)
        {
            yield return new WaitForSeconds(seconds);
            if (target is not null) GameViewManager.Instance.GetView<TutorialView>()?.ShowHand(target.transform, "click");
        }

        void Close() => gameObject.SetActive(false);
    }
}
