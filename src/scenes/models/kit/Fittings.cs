/*
 * Adds ready-made furnishings to whatever mesh is being built, as extension methods on
 * MeshBuilder. Each takes its place from its arguments and works in the builder's current frame,
 * so a caller can turn or scale a piece by opening a frame first. Larger pieces are made from
 * smaller ones: Marquee places its lights with Bulbs, and PottedPalm gets its crown from Fronds.
 * Nothing is remembered between calls.
 */
namespace quorvel.scenes;

/// <summary>Small things that furnish halls, lobby and street alike.</summary>
public static class Fittings
{
    /// <summary>Lit bulbs along a line on a flat surface.</summary>
    public static void Bulbs(this MeshBuilder mesh, Vector3 from, Vector3 to, float spacing, float size = 0.3f)
    {
        // The spacing is stretched to fit whole gaps, so there is a bulb at both ends: a length of
        // 2 at 0.65 gives 3 gaps and 4 bulbs. At least one gap is kept, which avoids dividing by
        // zero on a very short line.
        var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        for (var i = 0; i <= gaps; i++)
        {
            mesh.Diamond(Vector3.Lerp(from, to, (float)i / gaps), size, size, Paints.Bulb);
        }
    }

    /// <summary>A board in a frame of bulbs, for use on a wall; its face lies at y = 0.3.</summary>
    public static void Marquee(this MeshBuilder mesh, float width, float height, Pigment frame, Pigment board)
    {
        var outline = Outline.Rounded(width, height, 0.5f, 2);
        mesh.Extrude(new(0, -0.2f, 0), outline, 0.45f, frame);
        // The frame's front is at -0.2 + 0.45 = 0.25, so the board lies just before it and leaves
        // a border 0.45 wide on each side.
        mesh.Flat(new(0, 0.3f, 0), Outline.Rounded(width - 0.9f, height - 0.9f, 0.25f), board.Glowing);
        // About the middle of that border, where the bulbs run. Rows stop short of the rounded
        // corners, so a sign less than about 1.4 across would make the ends of a row cross.
        var (x, z) = (width / 2 - 0.23f, height / 2 - 0.23f);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Bulbs(new(0.4f - x, 0.3f, z * side), new(x - 0.4f, 0.3f, z * side), 0.65f, 0.34f);
            mesh.Bulbs(new(x * side, 0.3f, 0.45f - z), new(x * side, 0.3f, z - 0.45f), 0.65f, 0.34f);
        }
    }

    /// <summary>Posts with a velvet rope between them.</summary>
    public static void Rope(this MeshBuilder mesh, Vector3 from, Vector3 to, int spans, Pigment metal)
    {
        // There is one post more than there are spans. At least one span is needed, since with
        // none the division below yields NaN.
        for (var i = 0; i <= spans; i++)
        {
            var post = Vector3.Lerp(from, to, (float)i / spans);
            mesh.Lathe(post, metal, 4, new(0.26f, 0), new(0.07f, 0.16f), new(0.07f, 1), new(0.17f, 1.12f), new(0, 1.28f));
            if (i < spans)
            {
                var next = Vector3.Lerp(from, to, (i + 1f) / spans);
                // The rope hangs from height 1 at the posts to 0.65 halfway, as two straight
                // pieces.
                var sag = (post + next) / 2 + Vector3.UnitY * 0.65f;
                mesh.Beam(post + Vector3.UnitY, sag, 0.11f, Paints.Red);
                mesh.Beam(sag, next + Vector3.UnitY, 0.11f, Paints.Red);
            }
        }
    }

    /// <summary>A crown of drooping leaves.</summary>
    public static void Fronds(this MeshBuilder mesh, Vector3 center, float reach, Pigment leaf, int count = 7)
    {
        for (var i = 0; i < count; i++)
        {
            // Scaling by reach lets the leaf be drawn at length 1. Every second leaf is tilted by
            // 18 degrees and lighter, so neighbours stand apart.
            using var frame = mesh.At(center, 360f * i / count, i % 2 * -18, scale: reach);
            var (ridge, tip) = (new Vector3(0, 0.3f, 0.5f), new Vector3(0, -0.12f, 1));
            var (left, right) = (new Vector3(-0.2f, 0.16f, 0.5f), new Vector3(0.2f, 0.16f, 0.5f));
            var pigment = leaf.Shaded(i % 2 == 0 ? 1 : 1.2f);
            mesh.Quad(ridge, default, left, tip, pigment);
            // The right half mirrors the left, so its corners are listed in the opposite direction
            // to make both halves face the same way.
            mesh.Quad(ridge, tip, right, default, pigment);
        }
    }

    public static void PottedPalm(this MeshBuilder mesh, Vector3 foot, Pigment pot, float scale = 1)
    {
        using var frame = mesh.At(foot, scale: scale);
        mesh.Lathe(default, pot, 6, new(0.36f, 0), new(0.55f, 0.75f));
        // The soil lies 0.02 above the pot's rim so that it is not hidden.
        mesh.Disc(new(0, 0.77f, 0), 0.43f, Paints.Mahogany, 6);
        mesh.Beam(new(0, 0.7f, 0), new(0, 1.8f, 0), 0.18f, Paints.Wood);
        mesh.Fronds(new(0, 1.75f, 0), 1.2f, Paints.Leaf);
    }

    /// <summary>A clipped hedge with blossoms in a stone trough.</summary>
    public static void Hedge(this MeshBuilder mesh, Patch bed, Pigment leaf)
    {
        mesh.Box(bed.Center, bed.Size(0.4f), Paints.Stone);
        mesh.Box(bed.Center + Vector3.UnitY * 0.4f, bed.Grown(-0.1f).Size(0.6f), leaf, 0.18f);
        var inner = bed.Grown(-0.36f);
        // One blossom for each full 0.8 of the longer side; a bed shorter than that has none.
        var count = (int)(MathF.Max(bed.Width, bed.Depth) / 0.8f);
        for (var i = 0; i < count; i++)
        {
            // Blossoms are evenly spaced along the bed and scattered across it: the fractions run
            // 0, 0.618, 0.236, 0.854, which looks random but is the same on each build.
            var (along, across) = ((i + 0.5f) / count, i * 0.618f % 1);
            var (u, v) = bed.Width > bed.Depth ? (along, across) : (across, along);
            // The trough is 0.4 high and the leaves 0.6, so blossoms at 1.02 lie just above the
            // top.
            var spot = new Vector3(inner.MinX + inner.Width * u, 1.02f, inner.MinZ + inner.Depth * v);
            mesh.Diamond(spot, 0.32f, 0.32f, i % 3 == 0 ? Paints.Yellow : Paints.Pink);
        }
    }

    public static void StreetLamp(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Lathe(foot, Paints.Ink, 4, new(0.34f, 0), new(0.12f, 0.7f), new(0.1f, 3.8f), new(0.3f, 4));
        // The lantern starts at 4, where the post ends, and the cap at 4.78, where the lantern
        // ends; a change of height must be made in all three.
        mesh.Lathe(foot + Vector3.UnitY * 4, Paints.Bulb, 6, new(0.25f, 0), new(0.48f, 0.4f), new(0.36f, 0.78f));
        mesh.Cone(foot + Vector3.UnitY * 4.78f, 0.26f, 0.3f, Paints.Ink, 4);
    }

    /// <summary>A bench for people who face +z.</summary>
    public static void Bench(this MeshBuilder mesh, Vector3 foot, float yaw)
    {
        using var frame = mesh.At(foot, yaw);
        mesh.Box(new(-1, 0, 0), new(0.16f, 0.45f, 0.7f), Paints.Ink);
        mesh.Box(new(1, 0, 0), new(0.16f, 0.45f, 0.7f), Paints.Ink);
        mesh.Box(new(0, 0.45f, 0), new(2.6f, 0.12f, 0.8f), Paints.Wood);
        mesh.Box(new(0, 0.65f, -0.4f), new(2.6f, 0.55f, 0.12f), Paints.Wood);
    }

    public static void TrafficCone(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Tile(foot + Vector3.UnitY * 0.06f, 0.75f, 0.75f, Paints.Orange.Shaded(0.8f));
        mesh.Cone(foot, 0.33f, 1, Paints.Orange, 5);
        // The white band follows the cone just outside it: at height 0.4 the cone's radius is 0.2
        // and the band's 0.22, and at 0.62 they are 0.13 and 0.15.
        mesh.Lathe(foot + Vector3.UnitY * 0.4f, Paints.White, 5, new(0.22f, 0), new(0.15f, 0.22f));
    }

    /// <summary>Covers a patch with square tiles of about <paramref name="size"/> in two colours.</summary>
    public static void Chequer(this MeshBuilder mesh, Patch patch, float height, float size, Pigment even, Pigment odd)
    {
        // Neighbouring cells differ by one in column or row, so the parity of the sum alternates
        // both ways.
        foreach (var (center, cell, column, row) in patch.Cells(size))
        {
            mesh.Tile(center with { Y = height }, cell.X, cell.Y, (column + row) % 2 == 0 ? even : odd);
        }
    }

    public static void Cover(this MeshBuilder mesh, Patch patch, float height, Pigment pigment) =>
        mesh.Tile(patch.Center with { Y = height }, patch.Width, patch.Depth, pigment);
}
