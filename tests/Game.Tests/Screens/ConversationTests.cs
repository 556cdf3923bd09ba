/*
 * Checks the timing, buttons and side effects of the speech popups. Show notes the game time and
 * opens a popup, and At then steps the clock to a given number of seconds after that moment, so
 * the times in a test read as one timeline and must rise. The conversation view is built beside
 * the tutorial and notification views, because the popups also drive the pointing hand and the
 * danger flash. The guest's kind and animator come from delegates on GuestUnderCheck, which a test
 * sets before it opens the popup.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The speech popups as authored, shown the way the in-game state shows them, on a 0.01 s frame clock.</summary>
[Collection(WorldCollection.Name)]
public sealed class ConversationTests : IDisposable
{
    const float Dt = 0.01f;
    // Fourteen letters.
    const string Line = "Let me in, pal";

    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();
    readonly AudioManager audio;
    readonly ConversionView conversion;
    readonly TutorialView tutorial;
    readonly NotificationView notification;
    /// <summary>
    /// Game time at the last call of Show, the zero point for At. A popup opened without Show
    /// leaves it unchanged.
    /// </summary>
    double shownAt;

    public ConversationTests()
    {
        AudioOutput.SetBackend(recorder);
        audio = AudioAuthoring.Create(new GameObject("Managers").transform, SoundTable(), AudioClip.Create("music", new float[441]));
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        conversion = ConversationScreens.Create(canvas.transform);
        tutorial = TutorialHandScreen.Create(canvas.transform);
        notification = ToastScreen.Create(canvas.transform);
        // All three views are registered before Initialize, and shown only after a frame has
        // passed. The popups reach into the other two: the hand belongs to the tutorial and the
        // flashing picture to the notification.
        viewManager.views = [conversion, tutorial, notification];
        viewManager.Initialize(CancellationToken.None).Forget();
        fx.Host.Step(Dt);
        conversion.Show();
        tutorial.Show();
        notification.Show();
        fx.Host.Step(Dt);
    }

    public void Dispose()
    {
        // The delegates are static and would otherwise carry this test's guest into the next one.
        GuestUnderCheck.Clear();
        fx.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrivalLineTypesALetterEvery50msAndItsButtonsComeAt1_7s(bool special)
    {
        var guest = TalkingGuest();
        // Has to be in place before the popup opens, since the popup sets the talking parameters
        // on whatever animator this returns.
        GuestUnderCheck.animator = () => guest;
        PopupConversion popup;
        Button[] buttons;
        if (special)
        {
            var incoming = conversion.GetConversion<ConversionGuestSpecialIncoming>()!;
            buttons = [incoming.btnYes!, incoming.btnNo!];
            popup = incoming;
            Show(() => incoming.ShowPopup(Line, 0.7f));
        }
        else
        {
            var incoming = conversion.GetConversion<ConversionGuestNormalIncoming>()!;
            buttons = [incoming.btnApprove!, incoming.btnDecline!, incoming.btnPass!];
            popup = incoming;
            Show(() => incoming.ShowPopup(Line, 0.7f));
        }
        // From here on both arrival popups are checked through their shared base type; only the
        // button fields differ.
        var text = popup.txtContent!;
        var bubble = text.transform.parent!;

        // The talking trigger is set about 0.2 s after the popup opens, so it is sampled just
        // before and just after.
        At(0.15);
        Assert.False(guest.GetBool("ConversionIncome"));
        At(0.25);
        Assert.True(guest.GetBool("ConversionIncome"));
        var index = guest.GetFloat("ConversionIncomeIndex");
        Assert.InRange(index, 0f, 4f);
        // The index is a float parameter but must hold a whole number from 0 to 4.
        Assert.Equal(MathF.Round(index), index);

        // The bubble is still growing during the first half second, and no letter may show before
        // it is open.
        At(0.45);
        Assert.Equal(0, Visible(text));
        Assert.InRange(bubble.localScale.X, 0.5f, 0.999f);
        for (var letter = 1; letter <= Line.Length; letter++)
        {
            // Letter n appears at 0.5 + 0.05 × (n − 1) s and is sampled 0.025 s later, midway to
            // the next one: the first at 0.525 s, the fourteenth at 1.175 s. The step of 0.05 s is
            // the 0.7 s typing time divided by fourteen letters.
            At(0.5 + 0.05 * (letter - 1) + 0.025);
            Assert.Equal(letter, Visible(text));
        }
        At(1.25);
        Assert.Equal(Line, text.text);
        // A limit of -1 means no limit, so the finished line is no longer cut off at a letter
        // count.
        Assert.Equal(-1, text.maxVisibleCharacters);
        Assert.Equal(1f, bubble.localScale.X, 3);

        // Typing ends at 0.5 + 0.7 = 1.2 s and the buttons follow half a second later, at 1.7 s.
        At(1.68);
        Assert.All(buttons, b => Assert.False(b.gameObject.activeSelf));
        At(1.72);
        Assert.All(buttons, b => Assert.True(b.gameObject.activeSelf));
        // Without an auto-off the line stays up.
        At(8);
        Assert.True(popup.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(typeof(ConversionInGameplay))]
    [InlineData(typeof(ConversionFinishCustomer))]
    public void ALineWithAutoOffShrinksAwayThreeSecondsAfterItIsTyped(Type kind)
    {
        // Matches the exact type, so a popup derived from the wanted one is not picked, and a
        // missing or doubled popup fails here.
        var popup = conversion.popupConversions.Single(p => p.GetType() == kind);
        var bubble = popup.txtContent!.transform.parent!;
        Show(() => popup.ShowPopupAutoOff(Line, 0.7f, 3f));

        // 0.5 s to open, 0.7 s to type, 3 s to read.
        At(4.17);
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(1f, bubble.localScale.X, 3);
        // The shrinking starts at 4.2 s: at 4.3 s the bubble is between sizes, and by 4.45 s the
        // popup is switched off.
        At(4.3);
        Assert.True(popup.gameObject.activeSelf);
        Assert.InRange(bubble.localScale.X, 0.01f, 0.99f);
        At(4.45);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void ANewLineOnAnOpenPopupReplacesTheOldOneAndGetsItsFullTime()
    {
        var hint = conversion.GetConversion<ConversionInGameplay>()!;
        Show(() => hint.ShowPopupAutoOff("First hint", 0.7f, 3f));
        At(3);
        // Called directly, not through Show, so the times below still count from the first line.
        // The second line has its own 0.5 + 0.7 + 3 s and starts to shrink at 7.2 s, which is why
        // the popup is expected gone at 7.5 s.
        hint.ShowPopupAutoOff(Line, 0.7f, 3f);

        // The first line's auto-off (at 4.4 s) no longer applies.
        At(5);
        Assert.True(hint.gameObject.activeSelf);
        Assert.Equal(Line, hint.txtContent!.text);
        At(7.5);
        Assert.False(hint.gameObject.activeSelf);
    }

    [Fact]
    public void TheStatesHandlersLiveForOneShowingWhileAuthoredListenersStay()
    {
        var incoming = conversion.GetConversion<ConversionGuestNormalIncoming>()!;
        int authored = 0, approved = 0, passed = 0;
        // A content listener belongs to the popup for good, while one added with AddListener lasts
        // for a single showing. The counts at the end tell the two apart.
        incoming.btnApprove!.onClick.AddContentListener(() => authored++);

        Show(() => incoming.ShowPopup(Line, 0.7f));
        incoming.btnApprove.onClick.AddListener(() => approved++);
        incoming.btnPass!.onClick.AddListener(() => passed++);
        // Well past 1.7 s, when the buttons appear, so they can take a click.
        At(2.3);
        // Pass does not close the popup: the ad may fail and the player choose again.
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnPass.gameObject));
        Assert.Equal(1, passed);
        Assert.True(incoming.gameObject.activeSelf);
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnApprove.gameObject));
        Assert.Equal((1, 1), (authored, approved));
        Assert.False(incoming.gameObject.activeSelf);

        // Shown again without adding handlers: only the authored listener may count the second
        // approval, which gives 2, 1 and 1.
        Show(() => incoming.ShowPopup(Line, 0.7f));
        At(2.3);
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnPass.gameObject));
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnApprove.gameObject));
        Assert.Equal((2, 1, 1), (authored, approved, passed));
        Assert.False(incoming.gameObject.activeSelf);
    }

    [Fact]
    public void TheSpecialArrivalAndTheTimedPopupsDropTheirRunTimeListenersToo()
    {
        var incoming = conversion.GetConversion<ConversionGuestSpecialIncoming>()!;
        var yes = 0;
        Show(() => incoming.ShowPopup(Line, 0.7f));
        incoming.btnYes!.onClick.AddListener(() => yes++);
        At(2.3);
        // The other button closes the popup, and that alone must drop the handler on the yes
        // button before the next showing.
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnNo!.gameObject));
        Assert.False(incoming.gameObject.activeSelf);
        Show(() => incoming.ShowPopup(Line, 0.7f));
        At(2.3);
        Assert.True(UIHitTest.Click(fx.Host, incoming.btnYes.gameObject));
        Assert.Equal(0, yes);
        Assert.False(incoming.gameObject.activeSelf);

        var offer = conversion.GetConversion<ConversionRewardSpecialEvent>()!;
        var rewards = 0;
        // Added before the popup opens and still expected to hear the first click, so opening must
        // not clear it.
        offer.btnReward!.onClick.AddListener(() => rewards++);
        Show(() => offer.ShowPopupAction(Line, 0.7f, 5f, null));
        At(1);
        Assert.True(UIHitTest.Click(fx.Host, offer.btnReward.gameObject));
        // The reward click leaves the popup open, so the showing is ended here as an earned reward
        // would end it. The click in the second showing must then go uncounted.
        offer.ActionShowReward();
        Show(() => offer.ShowPopupAction(Line, 0.7f, 5f, null));
        At(1);
        Assert.True(UIHitTest.Click(fx.Host, offer.btnReward.gameObject));
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHandPointsAtApproveAfterTenSecondsUnlessThePlayerDecidedFirst(bool decide)
    {
        var incoming = conversion.GetConversion<ConversionGuestNormalIncoming>()!;
        var hand = tutorial.handAnimator!.gameObject;
        Show(() => incoming.ShowPopup(Line, 0.7f));
        if (decide)
        {
            // Declining closes the popup long before ten seconds are up, and the hand must then
            // stay away.
            At(2.3);
            Assert.True(UIHitTest.Click(fx.Host, incoming.btnDecline!.gameObject));
        }

        At(9.9);
        Assert.False(hand.activeSelf);
        At(10.1);
        Assert.Equal(!decide, hand.activeSelf);
        Assert.Equal(!decide, tutorial.isShowHand);
        // Only x and y are compared; the hand's depth may differ from the button's.
        if (!decide) Assert.Equal(new Vector2(incoming.btnApprove!.transform.position.X, incoming.btnApprove.transform.position.Y), new Vector2(hand.transform.position.X, hand.transform.position.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACountdownEmptiesLinearlyAndRunsItsTimeOutOnce(bool rewardEvent)
    {
        // A bribing guest is not dangerous, so the countdown must run out without a single beep.
        GuestUnderCheck.typeGuest = () => TypeGuest.Bribe;
        PopupConversionCountdown popup = rewardEvent
            ? conversion.GetConversion<ConversionRewardSpecialEvent>()!
            : conversion.GetConversion<ConversionInGameplaySpecial>()!;
        var timeOuts = 0;
        Show(() => popup.ShowPopupAction(Line, 0.7f, 5f, () => timeOuts++));
        Assert.Equal(1f, popup.imgFillTimeOut!.fillAmount);

        // The countdown starts with the showing, not after the typing: half of the 5 s is gone at
        // 2.5 s, so the bar stands at 0.5, give or take two frames.
        At(2.5);
        Assert.Equal(0.5f, popup.imgFillTimeOut.fillAmount, 0.02f);
        At(4.95);
        Assert.Equal(0, timeOuts);
        Assert.True(popup.gameObject.activeSelf);
        At(5.05);
        Assert.Equal(1, timeOuts);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(0f, popup.imgFillTimeOut.fillAmount);
        // Three more seconds show that the time-out does not run again.
        At(8);
        Assert.Equal(1, timeOuts);
        Assert.Empty(recorder.Played(ClipName(SoundId.DangerBeep)));
    }

    [Theory]
    [InlineData(TypeGuest.KidNapper, true)]
    [InlineData(TypeGuest.Terrorism, true)]
    [InlineData(TypeGuest.Predator, false)]
    [InlineData(TypeGuest.Bribe, false)]
    public void ADangerousGuestsCountdownMutesTheMusicFlashesAndBeepsAtMostEveryHalfSecond(TypeGuest guest, bool danger)
    {
        // Set first, because isDangerous is asked for on the next lines and depends on the guest's
        // kind.
        GuestUnderCheck.typeGuest = () => guest;
        var popup = conversion.GetConversion<ConversionInGameplaySpecial>()!;
        Assert.Equal(danger, popup.isDangerous);
        Show(() => popup.ShowPopupAction(Line, 0.7f, 5f, null));

        At(1);
        Assert.Equal(danger, audio.sourceMusic!.mute);
        Assert.Equal(danger, notification.imgDangerous!.gameObject.activeSelf);
        // Once the countdown is over the music and the flash must be back to normal, whichever
        // guest it was.
        At(5.05);
        Assert.False(audio.sourceMusic.mute);
        Assert.False(notification.imgDangerous.gameObject.activeSelf);

        var beeps = recorder.Played(ClipName(SoundId.DangerBeep));
        if (!danger)
        {
            Assert.Empty(beeps);
            return;
        }
        // Five seconds at one beep per half second make about ten; one more or less depends on
        // which frames the ends fall on.
        Assert.InRange(beeps.Count, 9, 11);
        // The gap may never drop under half a second, but since beeps can only start on a frame it
        // may run over by up to two frames, 0.02 s. The extra 0.001 s absorbs rounding.
        for (var i = 1; i < beeps.Count; i++) Assert.InRange(beeps[i].Time - beeps[i - 1].Time, 0.5f - 1e-3f, 0.5f + 2f * Dt + 1e-3f);
    }

    [Fact]
    public void AnEarnedRewardEndsTheCountdownAndTheDangerWithoutTheTimeOut()
    {
        GuestUnderCheck.typeGuest = () => TypeGuest.KidNapper;
        var popup = conversion.GetConversion<ConversionInGameplaySpecial>()!;
        var timeOuts = 0;
        Show(() => popup.ShowPopupAction(Line, 0.7f, 5f, () => timeOuts++));
        At(2);

        popup.ActionShowReward();
        Assert.False(popup.gameObject.activeSelf);
        Assert.False(audio.sourceMusic!.mute);
        Assert.False(notification.imgDangerous!.gameObject.activeSelf);
        // The bar, about 0.6 after two of five seconds, and the beep count are noted here and must
        // be unchanged at 7 s, two seconds past the point where the time-out would have come.
        var fill = popup.imgFillTimeOut!.fillAmount;
        var beeps = recorder.Played(ClipName(SoundId.DangerBeep)).Count;

        At(7);
        Assert.Equal(0, timeOuts);
        Assert.Equal(fill, popup.imgFillTimeOut.fillAmount);
        Assert.Equal(beeps, recorder.Played(ClipName(SoundId.DangerBeep)).Count);
    }

    [Fact]
    public void ACountdownClosedByTheViewStopsThereAndNeverTimesOut()
    {
        GuestUnderCheck.typeGuest = () => TypeGuest.Terrorism;
        var popup = conversion.GetConversion<ConversionInGameplaySpecial>()!;
        var timeOuts = 0;
        Show(() => popup.ShowPopupAction(Line, 0.7f, 5f, () => timeOuts++));
        At(2);

        // This is the view's own Show, which closes its open popups, not the helper below; the
        // clock keeps counting from the countdown's start.
        conversion.Show();
        Assert.False(popup.gameObject.activeSelf);
        Assert.False(audio.sourceMusic!.mute);
        Assert.False(notification.imgDangerous!.gameObject.activeSelf);
        At(7);
        Assert.Equal(0, timeOuts);
    }

    [Fact]
    public void TheShopCanDimTheWholeView()
    {
        conversion.ChangeAlpha(0.4f);

        Assert.Equal(0.4f, conversion.GetComponent<CanvasGroup>()!.alpha);
        Assert.False(fx.Log.Contains("Not exist canvas group"));
    }

    [Theory]
    [InlineData(TypeGuest.Bribe, "CLaim")]
    [InlineData(TypeGuest.KidNapper, "Arrest")]
    [InlineData(TypeGuest.Predator, "Arrest")]
    [InlineData(TypeGuest.Terrorism, "Arrest")]
    [InlineData(TypeGuest.Normal, "as before")]
    public void TheRewardButtonIsCaptionedForTheGuestsKind(TypeGuest type, string caption)
    {
        var popup = conversion.GetConversion<ConversionInGameplaySpecial>()!;
        // A known text is put in first, because a normal guest has no caption and must leave
        // whatever stands there.
        popup.txtContentBtnReward!.text = "as before";

        popup.SetInfoGuest(type);

        Assert.Equal(caption, popup.txtContentBtnReward.text);
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 is written as 12 and 13.5 as 14. The bar takes the
    /// fraction unrounded.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    public void TheFinishedGuestPanelWritesItsShareAsAWholePercentage(float percent, string shown)
    {
        // Not part of the conversation view, so it is made here and hung beside it on the same
        // canvas.
        var panel = FinishCustomerScreen.Create(conversion.transform.parent!);

        panel.UpdateInfoProgress(percent);

        Assert.Equal(shown, panel.txtProgress!.text);
        Assert.Equal(percent, panel.imgFillProgress!.fillAmount);
    }

    void Show(Action show)
    {
        // Noted before the popup opens, so both start from the same frame. At compares against it
        // with a margin of a millionth of a second, which keeps an accumulated time a hair under
        // the target from costing an extra frame.
        shownAt = Time.timeAsDouble;
        show();
    }

    /// <summary>Steps the clock to <paramref name="seconds"/> after the last show.</summary>
    void At(double seconds)
    {
        while (Time.timeAsDouble < shownAt + seconds - 1e-6) fx.Host.Step(Dt);
    }

    /// <summary>
    /// A negative limit counts as the whole text and an empty text as 0 whatever its limit: for the
    /// fourteen-letter line, 3 gives 3 and -1 gives 14.
    /// </summary>
    static int Visible(Text text) => text.text.Length == 0 ? 0 : text.maxVisibleCharacters < 0 ? text.text.Length : text.maxVisibleCharacters;

    /// <summary>A guest's animator that knows the two talking parameters and goes nowhere with them.</summary>
    static Animator TalkingGuest()
    {
        var controller = new AnimatorController("Guest");
        controller.AddParameter("ConversionIncomeIndex", AnimatorControllerParameterType.Float);
        controller.AddParameter("ConversionIncome", AnimatorControllerParameterType.Trigger);
        // The only state has no transition that would use up the trigger, so once set it stays
        // readable through GetBool.
        controller.AddLayer("Base").AddState("Free");
        var animator = new GameObject("Guest").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    static string ClipName(int id) => "sound " + id;

    static AudioClip[] SoundTable()
    {
        // The index in the table is the sound id, and the name made from the same id is what the
        // recorder is asked for.
        var table = new AudioClip[SoundId.Count];
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create(ClipName(id), new float[441]);
        return table;
    }
}
