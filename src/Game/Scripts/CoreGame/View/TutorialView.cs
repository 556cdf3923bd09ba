using System.Collections;
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The tutorial hand: points at a button or spot and plays a tap (or drag) on it until the next press anywhere. It can
    /// also raise one button above a black panel so that only that button can be pressed.
    /// </summary>
    public class TutorialView : BaseView
    {
        public Transform? panelBlack;
        public Animator? handAnimator;
        public GameObject? fxClick;
        public GameObject? objClone;
        public bool isTutDrag;
        public bool isShowHand;

        // What ShowTutButton added to the raised object, taken off again on hide.
        Canvas? raisedCanvas;

        public override void Show()
        {
            panelBlack?.gameObject.SetActive(false);
            handAnimator?.gameObject.SetActive(false);
            base.Show();
        }

        public override void Hide()
        {
            fxClick?.SetActive(false);
            if (raisedCanvas is not null)
            {
                Destroy(raisedCanvas);
                raisedCanvas = null;
            }
            base.Hide();
        }

        /// <summary>The hand over <paramref name="targetShow"/>, playing <paramref name="animHand"/> half a second later.</summary>
        public void ShowHand(Transform targetShow, string animHand)
        {
            if (handAnimator is null) return;
            isShowHand = true;
            handAnimator.gameObject.SetActive(true);
            handAnimator.transform.position = targetShow.position;
            if (gameObject.activeInHierarchy) StartCoroutine(TriggerHand(animHand));
        }

        /// <summary>Raises <paramref name="obj"/> above the black panel, the only thing left to press, with the hand tapping on it.</summary>
        public void ShowTutButton(GameObject obj)
        {
            Show();
            panelBlack?.gameObject.SetActive(true);
            objClone = obj;
            // A canvas of its own that sorts above the panel; it takes the pointer in that order too.
            if (raisedCanvas is not null) Destroy(raisedCanvas);
            raisedCanvas = obj.AddComponent<Canvas>();
            raisedCanvas.overrideSorting = true;
            raisedCanvas.sortingOrder = 10;
            if (handAnimator is not null)
            {
                // Show() put the hand away; a raised button without the hand on it would leave the player guessing.
                handAnimator.gameObject.SetActive(true);
                handAnimator.transform.position = obj.transform.position;
                StartCoroutine(TriggerHand("click"));
            }
            fxClick?.SetActive(true);
        }

        /// <summary>The drag hint in the middle of the screen; marks the tutorial as seen.</summary>
        public void ShowTutDrag()
        {
            isTutDrag = true;
            Show();
            if (handAnimator is not null)
            {
                handAnimator.gameObject.SetActive(true);
                if (handAnimator.transform is RectTransform hand) hand.anchoredPosition = Vector2.Zero;
            }
            panelBlack?.gameObject.SetActive(false);
            StartCoroutine(TriggerHand("drag"));
            PrefsSave.Tutorial = 1;
        }

        protected override void Update()
        {
            if (!isShowHand || !Input.GetMouseButtonDown(0)) return;
            handAnimator?.gameObject.SetActive(false);
            isShowHand = false;
        }

        IEnumerator TriggerHand(string animHand)
        {
            yield return new WaitForSeconds(0.5f);
            handAnimator?.SetTrigger(animHand);
        }
    }
}
