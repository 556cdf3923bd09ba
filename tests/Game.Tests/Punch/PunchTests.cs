/*
 * Drives the gloves in the small PunchScene, where the aim point, the guest and the obstacles are
 * under the test's control. Some tests go through PunchScene.Tap to cover the order of throws and
 * the tap's ray. Others move a glove's transform by hand, which leaves the throw out and checks
 * only what a contact does. Results are read from the money, the flying icons and the hit effects,
 * and game time passes only while the scene is run.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Punch;

/// <summary>The gloves: thrown in turn at the tapped point, and what a landing on the guest does and pays.</summary>
[Collection(WorldCollection.Name)]
public sealed class PunchTests
{
    /// <summary>
    /// IsOut compares it with a squared distance, so 1e-6 means a glove counts as out once it is
    /// more than 0.001 units from rest.
    /// </summary>
    const float Out = 1e-6f;

    static bool IsOut(Transform glove, Vector3 rest) => Vector3.DistanceSquared(glove.position, rest) > Out;

    [Fact]
    public void TapsThrowTheGlovesInTurnAndATapWhileTheNextGloveIsOutIsIgnored()
    {
        using var scene = new PunchScene();
        var leftRest = scene.Left.position;
        var rightRest = scene.Right.position;
        var target = new Vector3(0.3f, 1.9f, 0f);

        scene.Tap(target);
        Assert.True(IsOut(scene.Left, leftRest));
        Assert.False(IsOut(scene.Right, rightRest));
        scene.Tap(target);
        Assert.True(IsOut(scene.Right, rightRest));

        // The left glove is still on its way: the tap throws nothing and the left is tried again next time.
        scene.Tap(target);
        // isLeft tells which glove the next tap throws. The ignored tap must leave it on the left
        // one.
        Assert.True(scene.Gloves.isLeft);
        // The ignored tap must not be queued either: after 0.35 s the left glove is home instead
        // of on a second throw.
        scene.Run(0.35f);
        Assert.True(Vector3.Distance(target, scene.Left.position) > 0.01f);
        Assert.False(IsOut(scene.Left, leftRest));

        scene.Tap(target);
        // The frame of furthest reach isn't known in advance, so the smallest distance over 30
        // frames (0.5 s) is kept.
        var nearest = float.MaxValue;
        for (var i = 0; i < 30; i++)
        {
            scene.Run(1f / 60f);
            nearest = MathF.Min(nearest, Vector3.Distance(target, scene.Left.position));
        }
        Assert.True(nearest < 1e-3f, $"the throw reaches the tapped point ({nearest} short)");
        Assert.False(IsOut(scene.Left, leftRest));
        Assert.False(scene.Gloves.isLeft);
    }

    [Fact]
    public void AGloveLandingOnTheGuestHurtsItOnceAndPaysOneToThreeInAsManyIcons()
    {
        using var scene = new PunchScene();
        var money = PrefsSave.Money;

        scene.Tap(scene.Chest);
        scene.Run(0.25f);
        // The count is read in flight because it fixes the expected pay: 2 icons must end as 2
        // more money.
        var icons = scene.IconsFlying;
        Assert.InRange(icons, 1, 3);
        Assert.Equal(1, PunchScene.HitEffects);
        scene.Run(1.5f);
        Assert.Equal(0, scene.IconsFlying);
        Assert.Equal(money + icons, PrefsSave.Money);
    }

    [Fact]
    public void TouchesOfOneGloveWithinTwoTenthsOfASecondCountOnce()
    {
        using var scene = new PunchScene();
        var glove = scene.Left;
        var rest = glove.position;
        var money = PrefsSave.Money;
        // In, out and in again within 0.1 s: one counted hit.
        for (var i = 0; i < 3; i++)
        {
            glove.position = scene.Chest;
            scene.Run(1f / 60f);
            glove.position = rest;
            scene.Run(1f / 60f);
        }
        var first = scene.IconsFlying;
        Assert.InRange(first, 1, 3);
        Assert.Equal(1, PunchScene.HitEffects);
        scene.Run(1.5f);
        Assert.Equal(money + first, PrefsSave.Money);

        glove.position = scene.Chest;
        scene.Run(2f / 60f);
        Assert.InRange(scene.IconsFlying, 1, 3);
        // The first hit is about 1.6 s old, so its 3 s effect still shows beside the new one.
        Assert.Equal(2, PunchScene.HitEffects);
    }

    [Theory]
    [InlineData("desk")]
    [InlineData("other guest")]
    public void AGloveOnAnythingButTheGuestUnderCheckPaysNothing(string what)
    {
        using var scene = new PunchScene();
        var money = PrefsSave.Money;
        // For the second guest this is the chest's offset from the first guest, added to x = -2,
        // so the glove meets the same spot on the other body.
        var at = what == "desk" ? PunchScene.DeskAt : scene.Other.transform.position + (scene.Chest - scene.Guest.transform.position);

        scene.Left.position = at;
        scene.Run(0.5f);

        Assert.Equal(0, scene.IconsFlying);
        Assert.Equal(money, PrefsSave.Money);
        Assert.Equal(0, PunchScene.HitEffects);
    }

    [Fact]
    public void ATapWhosePointerRayMeetsAnIgnoredLayerThrowsNothing()
    {
        using var scene = new PunchScene();
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 1.5f, 3f);
        camera.transform.LookAt(new Vector3(0f, 1.5f, 0f));
        var wall = new GameObject("Blocker") { layer = 3 };
        wall.transform.position = new Vector3(0f, 1.5f, 2f);
        wall.AddComponent<BoxCollider>().size = new Vector3(5f, 5f, 0.1f);
        // The mask 1 << 3 selects layer 3, the wall's. The wall at z = 2 stands between the camera
        // at z = 3 and the guest at the origin.
        scene.Gloves.layerIgnore = 1 << 3;
        var rest = scene.Left.position;

        scene.Tap(scene.Chest);

        Assert.False(IsOut(scene.Left, rest));
        Assert.True(scene.Gloves.isLeft);
    }
}
