namespace quorvel.game.horse;

/// <summary>The picture of a horse: hooves at the origin, facing +z.</summary>
public interface IHorseFigure
{
    HorseLook Look { get; set; }

    bool IsGalloping { get; set; }

    /// <summary>1 is the pace at which the gallop was authored.</summary>
    float PlaybackSpeed { get; set; }

    /// <summary>From 0 to 1; keeps the horses from moving in step.</summary>
    float CycleOffset { get; set; }
}
