/*
 * Builds the world for the acne tests on top of an InspectionRig: spot templates, spawn points on
 * the guest, and the set-up component that fills them. The order matters, because Init must find
 * the templates in the data manager and the points in the set-up's list. A test then spawns a
 * tool, places it with Aim and runs frames through Rig.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>An acne guest whose spawn points stand a metre apart on the x axis, with the authored spot templates.</summary>
internal sealed class AcneRig : IDisposable
{
    public AcneRig(int points, int asked, bool withTemplates = true)
    {
        Rig = new InspectionRig(TypeGameplay.AcneTreatment);
        var holder = new GameObject("Templates");
        // The holder is inactive, so templates parented to it stay out of play until they are
        // copied.
        holder.SetActive(false);
        if (withTemplates) Rig.Data.acnes = AcneAuthoring.CreateTemplates(holder.transform, [Color.FromHex("#D29A6C")]);
        var go = new GameObject("AcnesInvalidSetUp");
        go.transform.SetParent(Rig.Guest.transform, false);
        SetUp = go.AddComponent<AcnesInvalidSetUp>();
        SetUp.typeGameplay = TypeGameplay.AcneTreatment;
        for (var i = 0; i < points; i++)
        {
            var point = new GameObject("Point" + i).transform;
            point.SetParent(Rig.Guest.transform, false);
            // Points one metre apart keep a tool aimed at one spot, 0.1 away, clear of its
            // neighbour.
            point.localPosition = new Vector3(i, 1.5f, 0f);
            SetUp.posSpawnAcnes.Add(point);
        }
        Rig.Guest.AcnesInvalidSetUp = SetUp;
        SetUp.Init(Rig.Guest.TypeGameplay, Rig.Guest, asked);
        Rig.Run(InspectionRig.Frame);
    }

    public InspectionRig Rig { get; }
    public AcnesInvalidSetUp SetUp { get; }
    public AcnesInvalidItem[] Spots => [.. SetUp.itemsAcnes];

    /// <summary>A tool held with its tip (its root) 0.1 in front of <paramref name="spot"/>.</summary>
    public static void Aim(Component tool, AcnesInvalidItem? spot) =>
        tool.transform.position = spot is null ? new Vector3(0f, 20f, 5f) : spot.transform.position + new Vector3(0f, 0f, 0.1f);

    public void Dispose() => Rig.Dispose();
}
