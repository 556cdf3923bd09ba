/*
 * Checks what the tattoo authoring builds, without playing a level. One test adds the tattoos to a
 * guest template and walks each body's set-up, its patches, their bones and their ink. The other
 * registers the laser with an action controller, then checks its slot, its template and the icon
 * painted from that template.
 */
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tattoos;

/// <summary>The tattoos on every body of the guest template, and the laser's template, slot and button.</summary>
[Collection(WorldCollection.Name)]
public sealed class TattooAuthoringTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void EveryBodyCarriesFourHiddenTattoosTheBeamCanReadAndTheGuestFindsTheSetUpByName()
    {
        var holder = new GameObject("Holder");
        // An inactive parent keeps the templates built under it from becoming active in the scene.
        holder.SetActive(false);
        var template = GuestAuthoring.CreateTemplate(holder.transform, PartTemplates.Create(holder.transform));

        TattooAuthoring.AddTo(template);

        foreach (var config in template.skin!.skinConfigs)
        {
            var setUp = Assert.Single(config.allSetUpInvalid.OfType<TatooInvalidSetUp>());
            // OfType would also accept a subclass, so the exact runtime type name is checked as
            // well.
            Assert.Equal(nameof(TatooInvalidSetUp), setUp.GetType().Name);
            Assert.Equal(TypeGameplay.Tattoos, setUp.typeGameplay);
            Assert.True(setUp.transform.IsChildOf(config.objectBase!.transform));
            Assert.Equal(4, setUp.transform.childCount);
            for (var i = 0; i < setUp.transform.childCount; i++)
            {
                var tattoo = setUp.transform.GetChild(i).gameObject;
                Assert.False(tattoo.activeSelf);
                Assert.Equal(TattooAuthoring.Layer, tattoo.layer);
                Assert.NotNull(tattoo.GetComponent<MeshCollider>());
                var part = tattoo.GetComponent<SkinnedPart>()!;
                Assert.True(part.bones[0]!.IsChildOf(config.objectBase.transform), "the patch follows a bone of its own body");
                var mask = tattoo.GetComponent<PaintMask>()!;
                // The patch is still hidden, so its ink is laid by hand before it is counted. The
                // count must be well above the limit, or the tattoo would pass as nearly burnt off
                // from the start.
                mask.ResetPaint();
                Assert.True(mask.paintedTexels > 5 * TatooInvalidSetUp.PaintLeftLimit, $"{tattoo.name} shows a picture");
            }
        }
    }

    [Fact]
    public void TheLaserTakesItsSlotWithItsHintAndItsButtonIsDrawnFromThePen()
    {
        var controller = ActionAuthoring.Create();
        var template = TattooAuthoring.CreateLaserTemplate();

        var tool = TattooAuthoring.RegisterLaser(controller, template, null);

        Assert.Same(tool, controller.action[TattooAuthoring.LaserIndex]);
        Assert.Equal(TypeControl.HoldAndDrag, tool.typeControl);
        Assert.Equal(TypeCamZoom.CameraBody, tool.typeCamZoom);
        Assert.Equal(51, tool.idBonusUse);
        Assert.Contains(tool, controller.GetItemActionsCurrent(TypeGameplay.Tattoos, StatusGameplay.Step1));
        Assert.False(template.activeSelf);
        var laser = template.GetComponent<TatooRemove>()!;
        Assert.False(laser.beam!.gameObject.activeSelf);
        // Layer is an index and has to be shifted into a bit, while GuestBodyMask is already a
        // mask. Equality also rules out any further layer.
        Assert.Equal((1 << TattooAuthoring.Layer) | CharacterLayers.GuestBodyMask, laser.LayerMaskTatoo.value);

        var icon = ToolIconPainter.Paint(template, tool.nameItem)!;
        var pixels = ((Texture2D)icon.texture).GetPixels32().ToArray();
        // More than a twentieth of the pixels must be nearly opaque, while the first pixel, in a
        // corner, must stay fully clear.
        Assert.True(pixels.Count(p => p.a > 200) > pixels.Length / 20, "the pen fills a good part of its button");
        Assert.Equal(0, pixels[0].a);
    }
}
