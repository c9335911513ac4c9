namespace quorvel.scenes;

/// <summary>The look of one game: its hall's colours, its table with four places, how that moves, and its emblem.</summary>
public abstract class HallGame
{
    protected const float TableHeight = 1;

    /// <summary>The height of what lies on the felt.</summary>
    protected const float OnFelt = TableHeight + 0.025f;

    private readonly Lazy<Mesh>[] tables;

    protected HallGame() => tables = [.. Finish.All.Select(finish => new Lazy<Mesh>(() => MakeTable(finish)))];

    /// <summary>In the order of <see cref="TownMap.Plots"/>.</summary>
    public static IReadOnlyList<HallGame> All { get; } =
    [
        new SlotsGame(), new RouletteGame(), new BlackjackGame(), new WheelGame(),
        new PokerGame(), new CrapsGame(), new BingoGame(), new BaccaratGame(),
    ];

    public abstract HallColours Colours { get; }

    /// <summary>The shape that repeats in the carpet.</summary>
    public abstract Outline Motif { get; }

    public abstract IReadOnlyList<TableSeat> Seats { get; }

    /// <summary>What nobody may walk through, in every tier. The seats lie outside it.</summary>
    public abstract IReadOnlyList<Patch> Footprint { get; }

    /// <summary>Seconds for one round.</summary>
    public abstract float Period { get; }

    public Mesh Table(Finish finish) => tables[finish.Tier - 1].Value;

    /// <inheritdoc cref="Motion"/>
    public abstract void Animate(DrawList list, in Matrix4x4 pose, float cycles);

    /// <summary>A flat picture about 2.6 across, at most 0.3 thick, for signs.</summary>
    public abstract void Emblem(MeshBuilder mesh);

    /// <summary>Runs from 0 to 1 between two phases of a round, fast at first and slow at the end.</summary>
    protected static float Settle(float cycles, float from, float to) =>
        1 - MathF.Pow(1 - Maths.InverseLerp(from, to, cycles % 1), 2.5f);

    /// <summary>A table top on a plinth, with felt inside a padded rail.</summary>
    protected static void TableTop(MeshBuilder mesh, Vector3 foot, Outline outline, Finish finish, Pigment felt)
    {
        var (top, rail) = (foot + Vector3.UnitY * TableHeight, foot + Vector3.UnitY * (TableHeight + 0.1f));
        var inner = outline.Inset(finish.IsPlain ? 0.17f : 0.26f);
        mesh.Loft(outline.Inset(0.45f).At(foot), outline.At(top - Vector3.UnitY * 0.3f), finish.Body.Shaded(0.7f));
        mesh.Loft(outline.At(top - Vector3.UnitY * 0.3f), outline.At(rail), finish.Body);
        mesh.Loft(outline.At(rail), inner.At(rail), finish.Tier == 2 ? finish.Body.Shaded(1.2f) : finish.Trim);
        mesh.Loft(inner.At(rail), inner.At(top), finish.Trim);
        mesh.Flat(top, inner, felt);
        if (!finish.IsPlain)
        {
            mesh.Border(foot + Vector3.UnitY * OnFelt, inner.Inset(0.06f), 0.05f, finish.IsGilded ? Paints.Bulb : Paints.Cream);
        }
    }

    protected abstract void BuildTable(MeshBuilder mesh, Finish finish);

    /// <summary>Chips in front of every player, more of them on finer tables.</summary>
    protected void Stakes(MeshBuilder mesh, Finish finish, float distance)
    {
        for (var seat = 0; seat < Seats.Count; seat++)
        {
            for (var stack = 0; stack < (finish.IsGilded ? 2 : 1); stack++)
            {
                var foot = Seats[seat].Ahead(distance, TableHeight, 0.34f - stack * 0.66f);
                mesh.ChipStack(foot, 0.1f + 0.08f * (finish.Tier - stack), Paints.BrightAt(seat + stack * 2));
            }
        }
    }

    private Mesh MakeTable(Finish finish) => MeshBuilder.Make(mesh =>
    {
        var rug = Outline.Rounded(5.9f, 5.7f, 1.2f, finish.Tier);
        var edge = finish.IsPlain ? 0.12f : 0.22f;
        mesh.Flat(new(0, HallPlan.RugHeight, 0), rug.Inset(edge), Colours.Carpet.Shaded(0.62f));
        mesh.Border(new(0, HallPlan.RugHeight, 0), rug, edge, finish.IsPlain ? Colours.Pattern : finish.Trim);
        BuildTable(mesh, finish);
    });
}
