/*
 * Checks the rectangles that vertical, horizontal and grid layout groups give their children. Each
 * test builds a panel, adds a group, fills it through Children, and runs Host.Step, after which
 * Edges reads each child's rectangle in its parent's space. A group setting changed later needs
 * another Step before the positions are read again. The parent's pivot is its centre, so a panel
 * 600 wide runs from -300 to 300, with y growing upwards.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>Where layout groups put their children, in the parent's local space (the pivot at the centre).</summary>
[Collection(WorldCollection.Name)]
public sealed class LayoutGroupTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    GameObject Panel(float width, float height) => ui.Box("Panel", Vector2.Zero, new Vector2(width, height));

    /// <summary>
    /// The sizes are the boxes' own; they survive only on an axis where the group does not control
    /// size. Children are added in array order, which is the order the groups place them in.
    /// </summary>
    List<RectTransform> Children(GameObject parent, params Vector2[] sizes)
    {
        var list = new List<RectTransform>();
        for (var i = 0; i < sizes.Length; i++)
            list.Add(ui.Box("Child" + i, Vector2.Zero, sizes[i], parent.transform).GetComponent<Image>()!.rectTransform);
        return list;
    }

    /// <summary>The child's rectangle in its parent's space: (left, bottom, right, top).</summary>
    static (float, float, float, float) Edges(RectTransform child)
    {
        // System.Numerics multiplies row vectors, so the matrices apply left to right: child to
        // world, then world to parent. Two opposite corners are enough as long as the child is not
        // rotated against its parent, and the rounding lets whole tuples be compared exactly.
        var m = child.localToWorldMatrix * child.parent!.worldToLocalMatrix;
        var r = child.rect;
        var min = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0f), m);
        var max = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        return (MathF.Round(min.X, 2), MathF.Round(min.Y, 2), MathF.Round(max.X, 2), MathF.Round(max.Y, 2));
    }

    [Fact]
    public void A_vertical_group_stacks_from_the_top_inside_its_padding_with_spacing()
    {
        var panel = Panel(600f, 800f);
        var group = panel.AddComponent<VerticalLayoutGroup>();
        // The arguments are left, right, top, bottom. The first child's left edge is -300 + 20 =
        // -280 and its top 400 - 30 = 370; the second starts at 270 - 10 = 260.
        group.padding = new RectOffset(20, 20, 30, 30);
        group.spacing = 10f;
        group.childForceExpandHeight = false;
        group.childForceExpandWidth = false;
        var kids = Children(panel, new Vector2(200f, 100f), new Vector2(300f, 50f));
        ui.Host.Step();

        // Panel spans -300..300 across and -400..400 up.
        Assert.Equal((-280f, 270f, -80f, 370f), Edges(kids[0]));
        Assert.Equal((-280f, 210f, 20f, 260f), Edges(kids[1]));

        // The block is 100 + 10 + 50 = 160 tall and now rests on the bottom padding at -370, so it
        // reaches up to -210. The order is unchanged: the first child is still the upper one.
        group.childAlignment = TextAnchor.LowerCenter;
        ui.Host.Step();
        Assert.Equal((-150f, -370f, 150f, -320f), Edges(kids[1]));
        Assert.Equal((-100f, -310f, 100f, -210f), Edges(kids[0]));
    }

    [Fact]
    public void A_horizontal_group_that_controls_size_shares_the_width_and_fills_the_height()
    {
        var panel = Panel(620f, 200f);
        var group = panel.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 10, 10);
        group.spacing = 20f;
        group.childControlWidth = true;
        group.childControlHeight = true;
        var kids = Children(panel, new Vector2(50f, 50f), new Vector2(50f, 50f), new Vector2(50f, 50f));
        // An ignored child takes no share and no gap, and keeps its own 50×50 size at the centre.
        kids[2].gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        // Added without any values, this element leaves the equal split as it is until the widths
        // are set below.
        var wide = kids[1].gameObject.AddComponent<LayoutElement>();
        ui.Host.Step();

        // 600 inside, less one gap of 20: the two laid-out children get 290 each.
        Assert.Equal((-300f, -90f, -10f, 90f), Edges(kids[0]));
        Assert.Equal((10f, -90f, 300f, 90f), Edges(kids[1]));
        Assert.Equal((-25f, -25f, 25f, 25f), Edges(kids[2]));

        // Preferred widths first, then the free space by flexible weight (the first child counts 1 for force-expand).
        wide.preferredWidth = 100f;
        // The weights are 1 and 3, so 480 splits into 120 and 360; the second child's 360 comes on
        // top of its preferred 100.
        wide.flexibleWidth = 3f;
        ui.Host.Step();
        // Free space 580 - 100 = 480: a quarter to the first (0 → 120), three to the second (100 → 460).
        Assert.Equal((-300f, -90f, -180f, 90f), Edges(kids[0]));
        Assert.Equal((-160f, -90f, 300f, 90f), Edges(kids[1]));
    }

    [Fact]
    public void A_grid_fills_rows_of_fitted_cells_from_the_top_left_and_a_fitter_sizes_the_grid()
    {
        var panel = Panel(600f, 100f);
        var grid = panel.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200f, 100f);
        grid.spacing = new Vector2(50f, 20f);
        // The fitter overrides the panel's height of 100 with what the grid asks for: 2 × 100 + 20
        // = 220. It grows about the centre, so the top edge moves to 110.
        panel.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var kids = Children(panel, new Vector2(10f, 10f), new Vector2(10f, 10f), new Vector2(10f, 10f), new Vector2(10f, 10f));
        ui.Host.Step();

        // Two 200-wide cells and a gap fit in 600 (three would need 700); four children make two rows: 220 tall.
        Assert.Equal(220f, panel.GetComponent<Image>()!.rectTransform.rect.height, 2);
        Assert.Equal((-300f, 10f, -100f, 110f), Edges(kids[0]));
        Assert.Equal((-50f, 10f, 150f, 110f), Edges(kids[1]));
        Assert.Equal((-300f, -110f, -100f, -10f), Edges(kids[2]));

        // One column gives four rows, 4 × 100 + 3 × 20 = 460 tall. Starting at the lower left, the
        // first child takes the bottom row and the fourth the top one.
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 1;
        grid.startCorner = GridLayoutGroup.Corner.LowerLeft;
        ui.Host.Step();
        Assert.Equal(460f, panel.GetComponent<Image>()!.rectTransform.rect.height, 2);
        Assert.Equal((-300f, -230f, -100f, -130f), Edges(kids[0]));
        Assert.Equal((-300f, 130f, -100f, 230f), Edges(kids[3]));
    }

    [Fact]
    public void Nested_groups_lay_out_parents_first_and_inactive_children_take_no_room()
    {
        var panel = Panel(600f, 600f);
        var column = panel.AddComponent<VerticalLayoutGroup>();
        column.childControlWidth = true;
        column.childForceExpandHeight = false;
        var row = ui.Box("Row", Vector2.Zero, new Vector2(10f, 100f), panel.transform);
        var hidden = ui.Box("Hidden", Vector2.Zero, new Vector2(10f, 100f), panel.transform);
        var last = ui.Box("Last", Vector2.Zero, new Vector2(10f, 100f), panel.transform);
        hidden.SetActive(false);
        // The row starts 10 wide and gets its 600 from the column. Its cells come out right after
        // a single Step only if the column is laid out before the row.
        var rowGroup = row.AddComponent<HorizontalLayoutGroup>();
        rowGroup.childControlWidth = true;
        rowGroup.childControlHeight = true;
        var cells = Children(row, new Vector2(1f, 1f), new Vector2(1f, 1f));
        ui.Host.Step();

        // The row is 600 wide at the top; its cells split it, in the row's own space.
        Assert.Equal((-300f, 200f, 300f, 300f), Edges(row.GetComponent<Image>()!.rectTransform));
        Assert.Equal((-300f, -50f, 0f, 50f), Edges(cells[0]));
        Assert.Equal((0f, -50f, 300f, 50f), Edges(cells[1]));
        // Last starts at 200, directly under the row, as the inactive box between them takes no
        // height.
        Assert.Equal((-300f, 100f, 300f, 200f), Edges(last.GetComponent<Image>()!.rectTransform));
    }
}
