using System.Numerics;
using Nightdoor.Game.Authoring.Club;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// The stage every screen plays on: a night street before the club. The guest under check stands at the origin
/// facing +z (the body camera looks back along -z from (0, 2, 3)); the queue runs back along -z; the club's front
/// runs along z at x = -2 with the door beside the check spot; the road lies beyond the kerb at x = 3.2; the sale
/// corner is across the road; the player-select stage and the shop's dressing spot stand before the boutique (+z).
/// </summary>
public static class ClubScene
{
    const string RootName = "ClubScene";
    const int QueueLength = 8;
    const float QueueSpacing = 2f;
    static readonly Vector3 SpawnPosition = new(0f, 0f, -2.2f);
    static readonly Vector3 FaceTarget = new(0f, 1.55f, 0f);
    // Beside the guest's right hip and a little towards the body camera: in view, clear of the body and its hidden items.
    static readonly Vector3 ToolSpotPosition = new(0.34f, 1.0f, 0.55f);

    /// <summary>Builds the street under <paramref name="parent"/> (keep it at the origin; the scene root when null), lit for the night.</summary>
    public static ClubSceneRefs Build(Transform? parent = null)
    {
        var root = Group(RootName, parent);
        var palette = new ClubPalette();
        var lighting = ClubLighting.Build(root.transform);
        ClubStreet.Build(root.transform, palette, lighting);
        var entrance = ClubEntrance.Build(root.transform, palette);
        var sale = ClubSaleArea.Build(root.transform, palette);
        var decorations = ClubProps.Build(root.transform, palette, lighting);
        var stage = SelectStage(root.transform, palette);
        var shopSpot = DressingSpot(root.transform, palette);

        var marks = Group("Marks", root.transform).transform;
        var check = Mark(marks, "CheckSpot", Vector3.Zero, Vector3.UnitZ);
        var queue = new Transform[QueueLength];
        for (var i = 0; i < QueueLength; i++) queue[i] = Mark(marks, "QueuePoint" + i, SpawnPosition - new Vector3(0f, 0f, QueueSpacing * i), Vector3.UnitZ);
        var doorZ = ClubEntrance.DoorZ;
        var front = ClubEntrance.Front;

        var views = Group("CameraAnchors", root.transform).transform;
        return new ClubSceneRefs
        {
            Root = root,
            CheckSpot = check,
            SpawnPoint = queue[0],
            QueuePoints = queue,
            PassRoute =
            [
                Mark(marks, "PassPoint0", new Vector3(-1f, 0f, doorZ - 0.05f), -Vector3.UnitX),
                Mark(marks, "PassPoint1", new Vector3(front - 0.3f, 0f, doorZ), -Vector3.UnitX),
                Mark(marks, "PassPoint2", new Vector3(front - 2.6f, 0f, doorZ), -Vector3.UnitX),
            ],
            SpecialPassRoute =
            [
                Mark(marks, "SpecialPassPoint0", new Vector3(front - 0.3f, 0f, doorZ), -Vector3.UnitX),
                Mark(marks, "SpecialPassPoint1", new Vector3(front - 2.6f, 0f, doorZ), -Vector3.UnitX),
            ],
            FailRoute = [Mark(marks, "FailPoint0", new Vector3(3f, 0f, 0f), Vector3.UnitX)],
            Door = entrance.Door,
            ConfettiPoint = Mark(marks, "ConfettiPoint", new Vector3(-0.25f, 2f, 0.3f), Vector3.UnitZ),
            ToolSpot = Mark(marks, "ToolSpot", ToolSpotPosition, Vector3.UnitZ),
            DoormanSpot = Mark(marks, "DoormanSpot", new Vector3(-1.2f, 0f, 1.5f), new Vector3(1.2f, 0f, -1.5f)),
            Desk = entrance.Desk,
            SaleTable = sale.Table,
            SaleDropArea = sale.DropArea,
            SellerBooth = sale.Booth,
            SellerSpot = sale.SellerSpot,
            SelectStage = stage,
            SelectMaleSpot = stage.GetChild(0),
            SelectFemaleSpot = stage.GetChild(1),
            ShopDressingSpot = shopSpot,
            LightDay = lighting.Day,
            LightNight = lighting.Night,
            SpotLight = lighting.Spots,
            ColorDay = ClubLighting.ColorDay,
            ColorNight = ClubLighting.ColorNight,
            Decorations = [.. decorations],
            // The body view's pitch is the one the arrest scene turns the camera back to.
            BodyView = View(views, "BodyView", new Vector3(0f, 2f, 3f), Rotation.Euler(14.609f, 180f, -0.307f)),
            FaceView = View(views, "FaceView", new Vector3(0f, 1.62f, 1.55f), FaceTarget),
            SaleView = View(views, "SaleView", ClubSaleArea.TableFoot + new Vector3(-4.2f, 2.8f, 0f), ClubSaleArea.TableFoot + new Vector3(0.4f, 0.95f, 0f)),
            StartView = View(views, "StartView", new Vector3(7f, 8f, 12f), new Vector3(-1.2f, 1.2f, -2.5f)),
            SelectView = View(views, "SelectView", stage.position + new Vector3(6.3f, 1.45f, 0f), stage.position + new Vector3(0f, 0.85f, 0f)),
            ShopView = View(views, "ShopView", shopSpot.position + new Vector3(6.2f, 1.25f, 0f), shopSpot.position + new Vector3(0f, 0.35f, 0f)),
            MenuView = View(views, "MenuView", new Vector3(8.5f, 2f, 0.4f), new Vector3(-1.3f, 1.15f, 1.2f)),
        };
    }

    /// <summary>Two gold rings on the pavement before the boutique window; the male stands on +x, the female on -x.</summary>
    static Transform SelectStage(Transform root, ClubPalette palette)
    {
        var stage = Group("SelectStage", root, new Vector3(-0.3f, 0f, 7.5f), Rotation.LookRotation(Vector3.UnitX, Vector3.UnitY)).transform;
        var male = Group("MaleSpot", stage, new Vector3(0.55f, 0f, 0f)).transform;
        var female = Group("FemaleSpot", stage, new Vector3(-0.55f, 0f, 0f)).transform;
        foreach (var spot in new[] { male, female })
        {
            Prop("Rug", MeshBuilder.Cylinder(0.42f, 0.02f, 32), Surface("StageRug", Color.FromRgb(0x2E2250)), new Vector3(0f, 0.01f, 0f), parent: spot);
            Prop("Ring", MeshBuilder.Torus(0.42f, 0.03f, 32, 6), palette.StageRing, new Vector3(0f, 0.02f, 0f), parent: spot);
        }
        return stage;
    }

    /// <summary>A rug before the boutique with a tall mirror and a rail of clothes beside it.</summary>
    static Transform DressingSpot(Transform root, ClubPalette palette)
    {
        var spot = Group("ShopDressingSpot", root, new Vector3(-0.6f, 0f, 11.5f), Rotation.LookRotation(Vector3.UnitX, Vector3.UnitY)).transform;
        var nook = Group("DressingNook", root, spot.position).transform;
        Prop("Rug", MeshBuilder.Cylinder(0.55f, 0.02f, 32), Surface("DressingRug", ClubPalette.NeonPink * 0.8f), new Vector3(0f, 0.01f, 0f), parent: nook);
        Prop("MirrorFrame", MeshBuilder.RoundedBox(new Vector3(0.08f, 1.9f, 0.7f), 0.04f), palette.Brass, new Vector3(-0.35f, 1.0f, -1.1f), Rotation.Euler(0f, -30f, 0f), nook);
        Prop("MirrorGlass", MeshBuilder.RoundedBox(new Vector3(0.04f, 1.75f, 0.58f), 0.03f), palette.Mirror, new Vector3(-0.3f, 1.0f, -1.08f), Rotation.Euler(0f, -30f, 0f), nook);
        Prop("RailBar", MeshBuilder.Capsule(0.025f, 1.3f), palette.Chrome, new Vector3(-0.5f, 1.6f, 1.15f), Rotation.Euler(90f, 0f, 0f), nook);
        Prop("RailLegA", MeshBuilder.Cylinder(0.025f, 1.6f), palette.Chrome, new Vector3(-0.5f, 0.8f, 0.55f), parent: nook);
        Prop("RailLegB", MeshBuilder.Cylinder(0.025f, 1.6f), palette.Chrome, new Vector3(-0.5f, 0.8f, 1.75f), parent: nook);
        Color[] shirts = [Color.FromRgb(0x3D8BFF), ClubPalette.Gold, Color.FromRgb(0x35C46A), ClubPalette.NeonCyan];
        var shirt = MeshBuilder.RoundedBox(new Vector3(0.12f, 0.6f, 0.24f), 0.05f);
        var hung = new List<MeshPart>();
        for (var i = 0; i < shirts.Length; i++) hung.Add(new MeshPart(shirt, new Vector3(-0.5f, 1.27f, 0.7f + i * 0.28f), shirts[i]));
        Prop("Clothes", MeshBuilder.Combine(hung, "Clothes"), palette.Painted, Vector3.Zero, parent: nook);
        return spot;
    }

    /// <summary>A named point facing <paramref name="facing"/> on the ground plane.</summary>
    static Transform Mark(Transform parent, string name, Vector3 at, Vector3 facing) =>
        Group(name, parent, at, Rotation.LookRotation(facing, Vector3.UnitY)).transform;

    static Transform View(Transform parent, string name, Vector3 at, Vector3 lookAt) =>
        View(parent, name, at, Rotation.LookRotation(lookAt - at, Vector3.UnitY));

    static Transform View(Transform parent, string name, Vector3 at, Quaternion rotation) =>
        Group(name, parent, at, rotation).transform;
}
