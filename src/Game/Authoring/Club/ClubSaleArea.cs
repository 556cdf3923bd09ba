/*
 * Builds the daytime sale corner and hands back the four objects that other code needs. Build
 * makes a group under the given root, places the booth, table, drop area and seller by offsets
 * from TableFoot, and wraps them in an instance; the constructor is private, so Build is the way
 * to get one. BuildTable adds the colliders that falling items meet, and BuildBooth dresses the
 * stall with the mesh from Goods. ClubScene copies the results into ClubSceneRefs and aims its
 * sale view from TableFoot too, so moving that point moves the corner and its camera together.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>
/// The daytime sale corner across the road: a market booth under a striped awning, the seller's place in front of it,
/// and the table where the confiscated items drop and settle. The sale camera looks at it along +x.
/// </summary>
internal sealed class ClubSaleArea
{
    /// <summary>The middle of the table's top, on the far sidewalk.</summary>
    public static readonly Vector3 TableFoot = new(11.6f, 0f, 1f);
    /// <summary>
    /// Height of the table's top above TableFoot, whose y is the ground level 0. The board, cloth,
    /// legs, collider and rims are measured from it, but the drop area's height is not.
    /// </summary>
    const float TableTop = 0.88f;
    static readonly Vector3 TableSize = new(0.9f, 0.07f, 1.4f);

    ClubSaleArea(GameObject table, Transform dropArea, GameObject booth, Transform sellerSpot)
    {
        Table = table;
        DropArea = dropArea;
        Booth = booth;
        SellerSpot = sellerSpot;
    }

    public GameObject Table { get; }
    public Transform DropArea { get; }
    public GameObject Booth { get; }
    public Transform SellerSpot { get; }

    public static ClubSaleArea Build(Transform root, ClubPalette palette)
    {
        var area = Group("SaleArea", root).transform;
        // This puts the booth at x = 13.35 and its back board at 13.85, just short of the house
        // fronts at 14.
        var booth = BuildBooth(area, palette, TableFoot + new Vector3(1.75f, 0f, 0f));
        var table = BuildTable(area, palette);
        // At 1.5 above the ground the items start 0.62 above the table's top.
        var drop = Group("SaleDropArea", area, TableFoot + new Vector3(0f, 1.5f, 0f)).transform;
        // Corners 0 and 1 along one long edge, 2 and 3 along the other: the items land inside the rim.
        var inX = TableSize.X * 0.5f - 0.17f;
        // The corners come out at 0.28 and 0.5 from the middle, while the rims' inner faces are at
        // 0.43 and 0.68, which leaves room for an item's own size.
        var inZ = TableSize.Z * 0.5f - 0.2f;
        // The corners are known by child index 0 to 3, so keep this order and put no other child
        // before them.
        Group("Corner0", drop, new Vector3(-inX, 0f, -inZ));
        Group("Corner1", drop, new Vector3(-inX, 0f, inZ));
        Group("Corner2", drop, new Vector3(inX, 0f, -inZ));
        Group("Corner3", drop, new Vector3(inX, 0f, inZ));
        // At x = 12.45 the seller has the table's far edge (12.05) in front and the booth's front
        // posts (12.8) behind.
        var seller = Group("SellerSpot", area, TableFoot + new Vector3(0.85f, 0f, 0f), Rotation.LookRotation(-Vector3.UnitX, Vector3.UnitY)).transform;
        return new ClubSaleArea(table, drop, booth, seller);
    }

    /// <summary>The table: solid and tagged "desk", so falling items stop on it and thump; a low rim keeps them on.</summary>
    static GameObject BuildTable(Transform area, ClubPalette palette)
    {
        var table = Group("SaleTable", area, TableFoot);
        table.tag = "desk";
        var t = table.transform;
        var cloth = Surface("TableCloth", Color.FromRgb(0x2E2250), gloss: 0.1f);
        // The centre lies half the board's thickness below TableTop, at 0.845, so the upper face
        // is at 0.88.
        Prop("Top", MeshBuilder.RoundedBox(TableSize, 0.02f), palette.Wood, new Vector3(0f, TableTop - TableSize.Y * 0.5f, 0f), parent: t);
        Prop("Cloth", MeshBuilder.RoundedBox(new Vector3(TableSize.X + 0.04f, 0.3f, TableSize.Z + 0.04f), 0.03f), cloth, new Vector3(0f, TableTop - 0.2f, 0f), parent: t);
        Prop("ClothHem", MeshBuilder.RoundedBox(new Vector3(TableSize.X + 0.06f, 0.05f, TableSize.Z + 0.06f), 0.02f), palette.Brass, new Vector3(0f, TableTop - 0.35f, 0f), parent: t);
        // The legs reach from the ground to 0.58, and the cloth hangs from 0.83 down to 0.53, so
        // it hides their upper ends.
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            Prop("Leg", MeshBuilder.Cylinder(0.04f, TableTop - 0.3f), palette.DarkWood, new Vector3(x * 0.38f, (TableTop - 0.3f) * 0.5f, z * 0.62f), parent: t);
        // One box from the ground up to TableTop stands in for board, cloth and legs. Its upper
        // face must match the visible one, or items would seem to float or sink.
        var body = table.AddComponent<BoxCollider>();
        body.center = new Vector3(0f, TableTop * 0.5f, 0f);
        body.size = new Vector3(TableSize.X, TableTop, TableSize.Z);

        const float RimHeight = 0.07f;
        Rim(t, palette, "RimNear", new Vector3(-TableSize.X * 0.5f, 0f, 0f), new Vector3(0.04f, RimHeight, TableSize.Z), TableTop);
        Rim(t, palette, "RimFar", new Vector3(TableSize.X * 0.5f, 0f, 0f), new Vector3(0.04f, RimHeight, TableSize.Z), TableTop);
        Rim(t, palette, "RimLeft", new Vector3(0f, 0f, -TableSize.Z * 0.5f), new Vector3(TableSize.X, RimHeight, 0.04f), TableTop);
        Rim(t, palette, "RimRight", new Vector3(0f, 0f, TableSize.Z * 0.5f), new Vector3(TableSize.X, RimHeight, 0.04f), TableTop);
        return table;
    }

    static void Rim(Transform table, ClubPalette palette, string name, Vector3 at, Vector3 size, float top)
    {
        // The given point is on the table's edge at ground level; lifting it by the top plus half
        // the rim's height makes the rim span 0.88 to 0.95.
        var rim = Prop(name, MeshBuilder.RoundedBox(size, 0.015f), palette.Brass, at + new Vector3(0f, top + size.Y * 0.5f, 0f), parent: table).gameObject;
        // Each rim is an object with its own collider, so it needs the tag itself to count as part
        // of the desk.
        rim.tag = "desk";
        rim.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>A stall against the house: posts, a striped awning, shelves of bright goods and a gold sign.</summary>
    static GameObject BuildBooth(Transform area, ClubPalette palette, Vector3 foot)
    {
        var booth = Group("SellerBooth", area, foot);
        var t = booth.transform;
        const float Width = 2.8f;
        var post = MeshBuilder.Cylinder(0.05f, 2.5f);
        foreach (var z in new[] { -Width * 0.5f, Width * 0.5f })
        {
            Prop("FrontPost", post, palette.DarkWood, new Vector3(-0.55f, 1.25f, z), parent: t);
            Prop("BackPost", post, palette.DarkWood, new Vector3(0.45f, 1.25f, z), parent: t);
        }
        Prop("BackBoard", MeshBuilder.RoundedBox(new Vector3(0.08f, 2.2f, Width), 0.03f), Surface("BoothBoard", Color.FromRgb(0x6A3E8C)), new Vector3(0.5f, 1.2f, 0f), parent: t);
        // The awning mesh has its scalloped edge on +x; the half turn about y points it at the
        // table and the road.
        Prop("Awning", ClubStreet.Awning(Width + 0.4f, ClubPalette.Gold, Color.FromRgb(0xF4F1EA)), palette.Painted, new Vector3(-0.1f, 2.6f, 0f), Rotation.Euler(0f, 180f, -16f), t);
        Prop("SignBoard", MeshBuilder.RoundedBox(new Vector3(0.08f, 0.5f, 1.4f), 0.08f), Surface("SignBoard", Color.FromRgb(0x2E2250)), new Vector3(0.45f, 3.2f, 0f), parent: t);
        // A cylinder stands along y, so a quarter turn about z makes the coin's flat face look
        // along x, at the sale camera.
        Prop("SignCoin", MeshBuilder.Cylinder(0.18f, 0.05f, 28), Glow("SignCoin", ClubPalette.Gold, 0.9f), new Vector3(0.38f, 3.2f, -0.35f), Rotation.Euler(0f, 0f, 90f), t);
        Prop("SignBar", MeshBuilder.RoundedBox(new Vector3(0.05f, 0.12f, 0.6f), 0.05f), Glow("SignBar", ClubPalette.Gold, 0.9f), new Vector3(0.38f, 3.2f, 0.2f), parent: t);

        var plank = MeshBuilder.RoundedBox(new Vector3(0.4f, 0.05f, Width - 0.2f), 0.02f);
        Prop("ShelfLow", plank, palette.Wood, new Vector3(0.28f, 0.9f, 0f), parent: t);
        Prop("ShelfHigh", plank, palette.Wood, new Vector3(0.28f, 1.6f, 0f), parent: t);
        // The goods are modelled in the booth's own coordinates, hence the zero offset.
        Prop("Goods", Goods(), palette.Painted, Vector3.Zero, parent: t);
        return booth;
    }

    /// <summary>Bright odds and ends on the shelves: boxes, jars and balls in the game's colours.</summary>
    static Mesh Goods()
    {
        Color[] colours = [ClubPalette.Gold, ClubPalette.NeonPink, Color.FromRgb(0x3D8BFF), Color.FromRgb(0x35C46A), ClubPalette.NeonCyan, Color.FromRgb(0xF0524F)];
        // The box has edges of 1 and is scaled by full sizes; the ball and jar have a radius of 1,
        // so their scales across are radii.
        var box = MeshBuilder.RoundedBox(Vector3.One, 0.2f, 2);
        var ball = MeshBuilder.Sphere(1f, 12, 8);
        var jar = MeshBuilder.Cylinder(1f, 1f, 14);
        var parts = new List<MeshPart>();
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // These are the upper faces of the planks in BuildBooth (0.9 and 1.6 plus half of
            // 0.05); change them together. Each shape below is then raised by half its height to
            // stand on the plank.
            var y = shelf == 0 ? 0.925f : 1.625f;
            for (var i = 0; i < 7; i++)
            {
                var z = -1.1f + i * 0.37f;
                // The upper shelf starts three colours further on, so equal colours do not stand
                // above each other.
                var colour = colours[(i + shelf * 3) % colours.Length];
                var at = new Vector3(0.25f, y, z);
                switch ((i + shelf) % 3)
                {
                    case 0: parts.Add(new MeshPart(box, at + new Vector3(0f, 0.13f, 0f), Quaternion.Identity, new Vector3(0.24f, 0.26f, 0.22f), colour)); break;
                    case 1: parts.Add(new MeshPart(ball, at + new Vector3(0f, 0.12f, 0f), Quaternion.Identity, new Vector3(0.12f, 0.12f, 0.12f), colour)); break;
                    default: parts.Add(new MeshPart(jar, at + new Vector3(0f, 0.16f, 0f), Quaternion.Identity, new Vector3(0.09f, 0.32f, 0.09f), colour)); break;
                }
            }
        }
        return MeshBuilder.Combine(parts, "Goods");
    }
}
