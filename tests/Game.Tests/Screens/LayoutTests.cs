using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>
/// The shipped screens as laid out on a small and a tall phone-shaped window: touch targets big enough and inside the
/// safe margins, speech bubbles clear of the HUD, and the doorman in view on the main menu.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class LayoutTests : IDisposable
{
    const float Dt = 1f / 30f;
    const float MinButton = 160f;
    const float SafeMargin = 48f;
    const float ReferenceWidth = 1080f;

    GameFixture? fx;

    public void Dispose() => fx?.Dispose();

    /// <summary>Boots the game as the program does on a window of the given size and waits for the views to be installed.</summary>
    void Boot(int width, int height)
    {
        fx = new GameFixture(development: false, width, height);
        ContentLoader.LoadOrThrow();
        // A returning player, so the main menu follows the loading screen.
        PrefsSave.MainPlayerGender = 0;
        GameScenes.Register();
        fx.Host.LoadFirstScene();
        Assert.True(fx.Host.StepUntil(() => GameViewManager.getInstance is { } m && m.GetView<MainMenuView>() is not null && GameStateManager.getInstance?.Initialized == true, 300, Dt));
        fx.Host.StepFrames(2, Dt);
    }

    /// <summary>Canvas units to window pixels: tall windows keep the designed width.</summary>
    static float Scale => Screen.width / ReferenceWidth;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void EveryButtonIsBigEnoughAndInsideTheSafeMargins(int width, int height)
    {
        Boot(width, height);
        var menu = GameViewManager.Instance.GetView<MainMenuView>()!;
        Assert.True(fx!.Host.StepUntil(() => menu.gameObject.activeSelf, 400, Dt));
        // The shop's panel slides up when it opens: measure it open.
        var shop = GameViewManager.Instance.GetView<ShopMainView>()!;
        shop.Show();
        fx.Host.StepFrames(60, Dt);
        var problems = new List<string>();
        foreach (var view in GameViewManager.Instance.views)
        {
            // Buttons pop in from nothing: measure them at the size they come to rest at.
            foreach (var rect in view.GetComponentsInChildren<RectTransform>(includeInactive: true)) rect.localScale = Vector3.One;
            foreach (var button in view.GetComponentsInChildren<Button>(includeInactive: true))
            {
                // The HUD's scrolling kind list is never shown.
                if (Under<ScrollRect>(button.transform)) continue;
                // The item bar slides in from below the screen; its tiles are measured by size only.
                var sliding = button.GetComponentInParent<UIListItemSelect>() is not null;
                var rect = (RectTransform)button.transform;
                var r = rect.GetWorldRect();
                // A tap catcher over the whole screen is as big as can be.
                if (r.width >= Screen.width - 1f && r.height >= Screen.height - 1f) continue;
                var size = rect.rect.size;
                // A shop card is one target (its bust and its one button); the grid is measured by the safe area only.
                var inCard = Under<ItemShopMain>(button.transform);
                if (!inCard && (size.Y < MinButton - 0.5f || size.X < MinButton - 0.5f))
                    problems.Add($"{view.name}/{button.transform.parent!.name}/{button.name} is {size.X}x{size.Y}");
                var m = SafeMargin * Scale - 0.5f;
                if (!sliding && (r.xMin < m || r.yMin < m || r.xMax > Screen.width - m || r.yMax > Screen.height - m))
                    problems.Add($"{view.name}/{button.transform.parent!.name}/{button.name} at {r.xMin:0},{r.yMin:0}..{r.xMax:0},{r.yMax:0} leaves the safe area");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    static bool Under<T>(Transform t) where T : Component
    {
        for (var p = t; p is not null; p = p.parent)
            if (p.GetComponent<T>() is not null) return true;
        return false;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void NoSpeechBubbleCoversTheLevelPillTheGuestCountOrTheProgressBar(int width, int height)
    {
        Boot(width, height);
        var hud = GameViewManager.Instance.GetView<InGameView>()!;
        var covered = new[] { ((RectTransform)hud.objLevel!.transform, "level pill"), ((RectTransform)hud.txtTotalCustomer!.transform, "guest count"), ((RectTransform)hud.objProgress!.transform, "progress bar") };
        var popups = GameViewManager.Instance.GetView<ConversionView>()!.popupConversions;
        Assert.NotEmpty(popups);
        foreach (var popup in popups)
        {
            var bubble = (RectTransform)popup.txtContent!.transform.parent!;
            var b = bubble.GetWorldRect();
            foreach (var (target, name) in covered)
            {
                var t = target.GetWorldRect();
                var overlap = b.xMin < t.xMax && t.xMin < b.xMax && b.yMin < t.yMax && t.yMin < b.yMax;
                Assert.False(overlap, $"the bubble of {popup.name} covers the {name}");
            }
            Assert.True(b.yMin >= 0f && b.yMax <= Screen.height, $"the bubble of {popup.name} leaves the screen");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    [InlineData(700, 800)]
    public void ATimedChoicesButtonSitsInsideItsBubble(int width, int height)
    {
        Boot(width, height);
        var timed = GameViewManager.Instance.GetView<ConversionView>()!.popupConversions.OfType<PopupConversionCountdown>().ToArray();
        Assert.Equal(2, timed.Length);
        foreach (var popup in timed)
        {
            var bubble = (RectTransform)popup.txtContent!.transform.parent!;
            // The bubble opens from nothing: measure it at the size it comes to rest at.
            bubble.localScale = Vector3.One;
            var b = bubble.GetWorldRect();
            var r = ((RectTransform)popup.btnReward!.transform).GetWorldRect();
            Assert.True(r.xMin >= b.xMin && r.xMax <= b.xMax && r.yMin >= b.yMin && r.yMax <= b.yMax,
                $"{popup.name}'s button at {r.xMin:0},{r.yMin:0}..{r.xMax:0},{r.yMax:0} is not inside its bubble at {b.xMin:0},{b.yMin:0}..{b.xMax:0},{b.yMax:0}");
            // The line, the countdown and the button do not overlap one another.
            var text = ((RectTransform)popup.txtContent.transform).GetWorldRect();
            var countdown = ((RectTransform)popup.imgFillTimeOut!.transform.parent!).GetWorldRect();
            Assert.True(text.yMin >= countdown.yMax && countdown.yMin >= r.yMax, $"{popup.name}'s line, countdown and button overlap");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(700, 800)]
    [InlineData(1280, 720)]
    public void TheItemBarsButtonsSitInTheMiddleOfTheBar(int width, int height)
    {
        Boot(width, height);
        var hud = GameViewManager.Instance.GetView<InGameView>()!;
        hud.Show();
        var bar = hud.uIListItemSelect!;
        bar.ChangeGameplay(TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1);
        fx!.Host.StepFrames(60, Dt);
        Assert.Equal(4, bar.itemViewSelects.Count);
        var rects = bar.itemViewSelects.Select(v => ((RectTransform)v.transform).GetWorldRect()).ToArray();
        var row = (rects.Min(r => r.xMin) + rects.Max(r => r.xMax)) / 2f;
        var tray = ((RectTransform)bar.scrollRect!.transform).GetWorldRect();
        Assert.True(MathF.Abs(row - tray.center.X) <= 2f, $"the buttons' middle is at {row:0}, the bar's at {tray.center.X:0}");
        Assert.All(rects, r => Assert.True(r.xMin >= tray.xMin && r.xMax <= tray.xMax, "a button leaves the bar"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void OnTheMainMenuTheDoormanStandsInViewClearOfPlayAndShop(int width, int height)
    {
        Boot(width, height);
        var menu = GameViewManager.Instance.GetView<MainMenuView>()!;
        Assert.True(fx!.Host.StepUntil(() => menu.gameObject.activeSelf, 400, Dt));
        var doorman = CharacterManager.Instance.mainPlayer!;
        var camera = Camera.main!;
        var buttons = new[] { menu.btnPlay!, menu.btnShop!, menu.btnSetting! }.Select(b => ((RectTransform)b.transform).GetWorldRect()).ToArray();
        foreach (var height01 in new[] { 0.4f, 1.0f, 1.6f })
        {
            var p = camera.WorldToScreenPoint(doorman.transform.position + new Vector3(0f, height01, 0f));
            Assert.InRange(p.X, 0f, Screen.width);
            Assert.InRange(p.Y, 0f, Screen.height);
            Assert.All(buttons, r => Assert.False(r.Contains(new Vector2(p.X, p.Y)), $"the doorman at {height01} m is behind a button"));
        }
    }
}
