/*
 * Tests that the authoring code equips bodies, the scanner and the tool list in the form that play
 * looks them up. The first two tests call ContrabandAuthoring directly on small hand-made objects.
 * The last loads the complete game scene, compares its tools with the catalogue and uses the
 * scanner to collect a hint's bonus.
 */
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Contraband;

/// <summary>The contraband's authoring: the set-up and hidden items on every body, the scanner template and its slot in the tool list.</summary>
[Collection(WorldCollection.Name)]
public sealed class ContrabandAuthoringTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void EveryBodyGetsTheSetUpWithFiveHiddenItemsTheGuestFindsByName()
    {
        var holder = new GameObject("Holder");
        // An inactive parent keeps the template inactive in the hierarchy while it is being put
        // together.
        holder.SetActive(false);
        var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(new GameObject("Parts").transform));

        ContrabandAuthoring.AddTo(template);

        Assert.NotEmpty(template.skin!.skinConfigs);
        // Every skin configuration is a separate body with its own set-up, so one that was left
        // out fails by itself.
        foreach (var config in template.skin.skinConfigs)
        {
            var setUp = Assert.Single(config.allSetUpInvalid.OfType<InvalidItemSetUp>());
            // OfType would also accept a subclass, whose name would differ, and the name is what
            // the guest searches by.
            Assert.Equal(nameof(InvalidItemSetUp), setUp.GetType().Name);
            Assert.Equal(TypeGameplay.CarryingIllegalItems, setUp.typeGameplay);
            Assert.NotNull(setUp.fxScary);
            Assert.False(setUp.fxScary!.activeSelf);
            Assert.Equal(5, setUp.listItemInvalids.Count);
            Assert.All(setUp.listItemInvalids, item =>
            {
                Assert.False(item.gameObject.activeSelf);
                Assert.Equal("InvalidItem", item.tag);
                Assert.Equal(7, item.gameObject.layer);
                Assert.Equal(TypeGameplay.CarryingIllegalItems, item.typeItem);
                Assert.True(item.price > 0f);
                Assert.NotNull(item.GetComponent<BoxCollider>());
                // The items must hang under the body's own objectBase, so that they move with that
                // body and not with another.
                Assert.True(item.transform.IsChildOf(config.objectBase!.transform));
            });
        }
    }

    [Fact]
    public void TheScannerTakesSlotZeroAndKeepsTheOtherSlots()
    {
        var controller = ActionAuthoring.Create();
        var filler = new ItemAction { nameItem = "Filler" };
        controller.action = new ItemAction[30];
        // The last of 30 slots is filled to show that registration keeps an entry at its index
        // while the array grows to 32.
        controller.action[29] = filler;
        var template = ContrabandAuthoring.CreateScannerTemplate();

        var tool = ContrabandAuthoring.RegisterScanner(controller, template, null);

        Assert.Equal(32, controller.action.Length);
        Assert.Same(tool, controller.action[0]);
        Assert.Same(filler, controller.action[29]);
        Assert.Equal("Scanner", tool.nameItem);
        Assert.Equal(TypeControl.HoldAndDrag, tool.typeControl);
        Assert.Equal(StatusGameplay.Step1, tool.typeStep);
        // The lookup by kind and step has to return the scanner first, not just contain it.
        Assert.Same(tool, controller.GetItemActionsCurrent(TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1)[0]);

        // Template and alert start switched off, and the collider is a trigger so that the scanner
        // detects items without pushing them.
        Assert.False(template.activeSelf);
        var scanner = template.GetComponent<DetectorMachine>()!;
        Assert.NotNull(scanner.objAlert);
        Assert.False(scanner.objAlert!.activeSelf);
        Assert.True(template.GetComponent<SphereCollider>()!.isTrigger);
    }

    [Fact]
    public void InTheGameSceneTheScannerPaysTheHintOfTheShippedContrabandLinesAndEveryToolIsCatalogued()
    {
        SceneManager.Register(0, GameScene.Name, GameScene.Build);
        fx.Host.LoadFirstScene();
        // Two frames let the scene's objects start before the controller is read.
        fx.Host.StepFrames(2);
        var controller = ActionController.Instance;
        // The bar's fixed fillers serve no kind and answer no bonus.
        var tools = controller.action.Where(t => t is not null && t.typeGameplay != TypeGameplay.None).ToList();
        // Both sides are sorted by ordinal name, so registration order does not matter, but a
        // missing tool, an extra one or a differing kind, step or bonus id fails.
        Assert.Equal(
            ToolCatalogue.Tools.OrderBy(t => t.NameItem, StringComparer.Ordinal),
            tools.Select(t => new ToolBonus(t.nameItem, t.typeGameplay, t.typeStep, t.idBonusUse)).OrderBy(t => t.NameItem, StringComparer.Ordinal));

        // Takes the first contraband line of step 1 that has a bonus, since -1 means that a line
        // offers none.
        var hint = DataManager.Instance.DataConversation.inGameplayGuestNormal
            .First(l => l.TypeGameplay == TypeGameplay.CarryingIllegalItems && l.StatusGameplay == StatusGameplay.Step1 && l.IdBonus != -1);
        // Set by hand in place of the conversation that would offer the hint; the scanner's own
        // bonus id must match it for the money to be paid.
        controller.idBonus = hint.IdBonus;
        var money = PrefsSave.Money;
        controller.SelectItem(tools.Single(t => t.nameItem == ContrabandAuthoring.ScannerName));
        fx.Host.StepFrames(120);

        // Once paid, the bonus is cleared back to -1.
        Assert.Equal(-1, controller.idBonus);
        Assert.Equal(money + 100f, PrefsSave.Money);
    }
}
