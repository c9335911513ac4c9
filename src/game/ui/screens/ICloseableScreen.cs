namespace quorvel.ui;

/// <summary>A screen that takes its frame's close button and the area beside the frame as ways out.</summary>
public interface ICloseableScreen
{
    StatefulButton? CloseButton { get; set; }
    PlainButton? ClickCatcher { get; set; }
}
