/*
 * Plays out the cure for each kind of trouble on a guest already at the check spot, asserting the
 * progress along the way. TreatAll picks the routines from the guest's flags; each routine takes
 * its tools from the bar through DoorGuest.PickTool, then works them with TreatmentDrive or
 * GameDriver.DragTool. Tools must be used in step order, because each routine checks the progress
 * the previous tool left. The routines for acne, shower, teeth and tattoos end by checking that
 * their flag is gone from the guest.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Tests.Inspection;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Driver;

/// <summary>Each kind of trouble worked off a guest at the check spot with its tools from the item bar, by the pointer only.</summary>
internal static class Treatments
{
    /// <summary>Every kind <paramref name="guest"/> still carries, one after another.</summary>
    public static void TreatAll(GameDriver game, Character guest)
    {
        // The flags are read again before each routine, so a kind already cleared by then is
        // skipped.
        if ((guest.TypeGameplay & TypeGameplay.CarryingIllegalItems) != 0) Scan(game, guest);
        if ((guest.TypeGameplay & TypeGameplay.AcneTreatment) != 0) Acne(game, guest);
        if ((guest.TypeGameplay & TypeGameplay.BrushTeeth) != 0) Teeth(game, guest);
        if ((guest.TypeGameplay & TypeGameplay.TakeAShower) != 0) Shower(game, guest);
        if ((guest.TypeGameplay & TypeGameplay.Tattoos) != 0) Tattoos(game, guest);
        // HairCutting is masked out because no routine here treats it; a guest left with only that
        // flag counts as done.
        game.RunUntil(() => (guest.TypeGameplay & ~TypeGameplay.HairCutting) == TypeGameplay.None, 10f, "every kind done");
    }

    public static void Scan(GameDriver game, Character guest)
    {
        DoorGuest.PickTool(game, "Scanner");
        var setUp = (InvalidItemSetUp)guest.InvalidItemSetUp!;
        // ToList fixes the set of items before the first scan. Without it the active check would
        // run lazily, between confiscations.
        foreach (var item in setUp.listItemInvalids.Where(i => i.gameObject.activeSelf).ToList())
        {
            // The guest reacts to each find before the scanner takes the next.
            game.RunUntil(() => !setUp.isPauseScanner, 10f, "the scanner ready again");
            TreatmentDrive.HoldOn(game, item.transform, 2.6f);
            Assert.True(item.isRemoved, item.name + " was not found at level " + PrefsSave.Level);
        }
    }

    /// <summary>
    /// Each row gives the tool, the seconds held on each spot and the progress expected once that
    /// tool has been over all the spots.
    /// </summary>
    static readonly (string tool, float hold, StatusGameplay after)[] AcneSteps =
    [
        (AcneAuthoring.TweezersName, 0.8f, StatusGameplay.Step2),
        (AcneAuthoring.CreamName, 0.7f, StatusGameplay.Step3),
        // The wipe's pause after a spot's last stroke carries over to the next spot.
        (AcneAuthoring.WipesName, 1.5f, StatusGameplay.Step4),
    ];

    public static void Acne(GameDriver game, Character guest)
    {
        var setUp = Assert.IsType<AcnesInvalidSetUp>(guest.AcnesInvalidSetUp);
        Assert.Equal(guest.dataCharacter!.totalAcnes, setUp.itemsAcnes.Count);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        foreach (var (tool, hold, after) in AcneSteps)
        {
            DoorGuest.PickTool(game, tool);
            Assert.Equal(TypeCamZoom.CameraFace, CameraManager.Instance.typeCam);
            game.Run(1f);
            // One tool goes over the whole set of spots before the next is picked, since the step
            // is compared only after the full pass.
            foreach (var spot in setUp.itemsAcnes)
            {
                TreatmentDrive.HoldOn(game, spot.transform, hold);
                game.Run(0.1f);
            }
            game.Run(0.6f);
            Assert.True(after == setUp.ProgressGameplay(),
                tool + " left " + string.Join(", ", setUp.itemsAcnes.Select(s => s.transform.parent!.name + ": " + s.statusAcnes)));
        }
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.AcneTreatment);
        Assert.All(setUp.itemsAcnes, s => Assert.False(s.gameObject.activeSelf));
    }

    public static void Shower(GameDriver game, Character guest)
    {
        var setUp = Assert.IsType<DirtyInvalidSetUp>(guest.DirtyInvalidSetUp);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        Assert.True(setUp.fxDirty!.activeInHierarchy);
        Assert.NotNull(guest.skin!.dirty);
        var torso = guest.skin.skin!.objectBase!.GetComponentsInChildren<BoxCollider>().Single(c => c.name == GuestBodyColliders.TorsoName);
        // Computed anew on each call, so the target follows the body if it moves. The point is
        // 0.05 above the torso box's centre and half its depth forward, which puts it on the box's
        // +Z face.
        Vector3? Chest() => torso.bounds.center + new Vector3(0f, 0.05f, torso.bounds.extents.Z);

        DoorGuest.PickTool(game, ShowerAuthoring.SoapName);
        Assert.Equal(TypeCamZoom.CameraBody, CameraManager.Instance.typeCam);
        game.Run(1f);
        // The soap is rubbed to and fro across the chest, row by row: a bubble grown on the body stops the soap adding another.
        TreatmentDrive.HoldOn(game, Rub(Chest), 3.2f);
        Assert.Equal(StatusTakeAShower.Bubble, setUp.StatusTakeAShower);
        Assert.True(setUp.bubbles.Count >= setUp.maxBubble, setUp.bubbles.Count + " bubbles");
        Assert.All(setUp.bubbles, b => Assert.True(b.transform.IsChildOf(guest.transform)));
        Assert.False(setUp.fxDirty.activeSelf);

        DoorGuest.PickTool(game, ShowerAuthoring.ShowerName);
        game.Run(1f);
        // A new Rub starts its own frame count at 0, so the shower begins at the top row again
        // instead of where the soap stopped.
        TreatmentDrive.HoldOn(game, Rub(Chest), 3.2f);
        Assert.Empty(setUp.bubbles);
        Assert.Equal(StatusTakeAShower.Clean, setUp.StatusTakeAShower);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.TakeAShower);
    }

    /// <summary>Four rows across the chest, to and fro, 0.8 s a row.</summary>
    static Func<Vector3?> Rub(Func<Vector3?> chest)
    {
        // The counter belongs to the returned function and rises on each call. The timing holds
        // only if it is called once per drag frame: 48 calls make one 0.8 s row.
        var frame = 0;
        return () =>
        {
            var t = frame++ * GameDriver.DragDt;
            var pass = (int)(t / 0.8f);
            var along = t / 0.8f - pass;
            // Even rows run from -0.18 to 0.18 and odd rows back again, so the end of one row
            // meets the start of the next without a sideways jump.
            var x = (pass % 2 == 0 ? along - 0.5f : 0.5f - along) * 0.36f;
            // The rows lie at 0.12, 0.02, -0.08 and -0.18 from the chest point; a fifth would wrap
            // to the top. The 3.2 s holds cover the four rows once.
            return chest() + new Vector3(x, 0.12f - 0.1f * (pass % 4), 0f);
        };
    }

    public static void Teeth(GameDriver game, Character guest)
    {
        var setUp = Assert.IsType<ToothInvalidSetUp>(guest.ToothInvalidSetUp);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        Assert.True(setUp.fxPoisonTeeth!.activeSelf);

        DoorGuest.PickTool(game, TeethAuthoring.HammerName);
        Assert.Equal(TypeCamZoom.CameraFace, CameraManager.Instance.typeCam);
        game.Run(1f);
        // The first remaining tooth is looked up again on each turn, so one that needs several
        // taps is hit again and a removed one gives way to the next. After 12 taps with teeth
        // still left the test fails instead of looping on.
        for (var taps = 0; setUp.teeths.Count > 0; taps++)
        {
            Assert.True(taps < 12, setUp.teeths.Count + " bad teeth left after " + taps + " taps");
            TreatmentDrive.Tap(game, setUp.teeths[0].transform.position);
            game.Run(0.4f);
        }
        Assert.Equal(StatusGameplay.Step2, setUp.ProgressGameplay());
        Assert.False(setUp.fxPoisonTeeth.activeSelf);

        DoorGuest.PickTool(game, TeethAuthoring.NewToothName);
        game.Run(1f);
        // The new tooth is held over the set-up's own transform, as the list of bad teeth is empty
        // by now.
        TreatmentDrive.HoldOn(game, setUp.transform, 0.5f);
        Assert.Equal(StatusTeeth.NewTooth, setUp.statusTeeth);
        Assert.True(setUp.normalTeeth[TeethAuthoring.NewToothSet].activeSelf);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.BrushTeeth);
    }

    public static void Tattoos(GameDriver game, Character guest)
    {
        var setUp = (TatooInvalidSetUp)guest.TatooInvalidSetUp!;
        DoorGuest.PickTool(game, TattooAuthoring.LaserName);
        // DragTool refuses to start while UI covers the resting tool, so this wait has to come
        // before the strokes.
        DoorGuest.WaitToolClear(game);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        foreach (var tattoo in setUp.listTatoos)
        {
            var box = tattoo.GetComponent<Renderer>()!.bounds;
            var strokes = new List<Vector3>();
            // Covers the front of the tattoo's bounds with a grid of points 0.015 apart. The 1e-3
            // margin keeps the far edge when repeated adding overshoots slightly: a side of 0.06
            // gives 5 points, not 4.
            for (var y = box.min.Y; y <= box.max.Y + 1e-3f; y += 0.015f)
                for (var x = box.min.X; x <= box.max.X + 1e-3f; x += 0.015f)
                    strokes.Add(PenFor(new Vector3(x, y, box.max.Z)));
            var before = tattoo.paintedTexels;
            // One frame per point keeps the drag short: a 5 by 5 grid takes 25 frames.
            game.DragTool(strokes, holdSeconds: 0.1f, framesPerLeg: 1);
            // The tattoo counts as removed below a limit, not at zero, so a few painted texels may
            // remain.
            Assert.True(tattoo.paintedTexels < TatooInvalidSetUp.PaintLeftLimit, $"{tattoo.paintedTexels} of {before} left");
        }
        Assert.True(setUp.isRemoveAllTatoos);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.Tattoos);
    }

    /// <summary>Where the pen goes for its beam to land on <paramref name="target"/>: back along the beam to the pen's depth.</summary>
    static Vector3 PenFor(Vector3 target)
    {
        // The controller holds a dragged tool at its offset's z, so the pen's depth is fixed and
        // only x and y can be chosen.
        var depth = ActionController.Instance.offset.Z;
        var dir = TattooAuthoring.BeamDirection;
        // Steps back along the beam until z equals the pen's depth. With target z 0.2, depth 0.5
        // and a direction of (0, -0.6, -0.8), the factor is 0.375, so the pen sits at z 0.5 and
        // 0.225 higher than the target. The beam's z must not be zero.
        return target - dir * ((target.Z - depth) / dir.Z);
    }
}
