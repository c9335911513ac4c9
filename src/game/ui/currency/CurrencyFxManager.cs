/*
 * Each Show call takes a text from the pool, fills it, places it over its world position and lifts
 * it clear of texts already active. From then on the camera's OnCameraMoved event drives it: each
 * call counts down by the frame time, releases expired texts and places the rest anew. Texts
 * return to the pool by themselves, so a caller may adjust the returned one but must not hold on
 * to it beyond its time.
 */
namespace quorvel.ui;

/// <summary>Shows payouts as floating texts and keeps them over their spots while the camera moves.</summary>
public sealed class CurrencyFxManager : Component
{
    private readonly List<CurrencyFx> activeCurrencyFxList = [];
    private TowerCamera? camera;

    public required ITemplate<CurrencyFx> CurrencyFxPrefab { get; init; }
    public required ITemplate<CurrencyFx> JackpotFxPrefab { get; init; }

    /// <summary>In seconds.</summary>
    public float DisplayTimer { get; init; } = 1;
    public float JackpotDisplayTimer { get; init; } = 1.5f;

    /// <summary>Added to every world position.</summary>
    public Vector3 Offset { get; init; }

    public CurrencyFx ShowFx(Vector3 position, double cash) => Show(CurrencyFxPrefab, position, cash, true, DisplayTimer);

    public CurrencyFx ShowJackpotFx(Vector3 position, double cash) => ShowFx(JackpotFxPrefab, position, cash, showDecimals: true);

    /// <summary>A text of another kind, which stays as long as a jackpot does.</summary>
    public CurrencyFx ShowFx(ITemplate<CurrencyFx> template, Vector3 position, double amount, bool showDecimals) =>
        Show(template, position, amount, showDecimals, JackpotDisplayTimer);

    protected override void OnStart()
    {
        camera = AreaManager.Instance?.TowerCamera;
        camera?.OnCameraMoved += AfterCameraMove;
    }

    protected override void OnDestroy() => camera?.OnCameraMoved -= AfterCameraMove;

    private CurrencyFx Show(ITemplate<CurrencyFx> template, Vector3 position, double amount, bool showDecimals, float seconds)
    {
        var text = PooledObjectManager.Instance.GetTypedObject(template).Into(Object);
        text.SetCashAmount(amount, showDecimals);
        text.SetTimer(seconds);
        text.SetTarget(position + Offset);
        // A pooled text may still carry the lift of its last use.
        text.Lift = 0;
        Place(text);
        // Needs the position that Place has just set, and must precede Add, or the text would
        // collide with itself.
        StackAbove(text);
        activeCurrencyFxList.Add(text);
        return text;
    }

    // Neighbouring tables often pay in the same moment: their amounts stack instead of printing over each other.
    private void StackAbove(CurrencyFx text)
    {
        var scale = Canvas.ScaleFactor;
        var size = text.CurrencyText.Size * scale;
        // A few at most: beyond that a tower of figures would be no easier to read.
        for (var (moved, lifts) = (true, 0); moved && lifts < 3; lifts++)
        {
            moved = false;
            var at = AnchorOf(text, scale);
            foreach (var other in activeCurrencyFxList)
            {
                // Half the summed sizes is the distance at which two boxes just touch.
                var (there, room) = (AnchorOf(other, scale), (size + other.CurrencyText.Size * scale) / 2);
                if (Math.Abs(there.X - at.X) < room.X && Math.Abs(there.Y - at.Y) < room.Y && there.Y + room.Y > at.Y)
                {
                    // With both texts 40 pixels high, the other at 100 and the new one at 110, the
                    // lift is 30 pixels; at a scale of 2 it is stored as 15 canvas units, which
                    // Place multiplies back.
                    text.Lift += (there.Y + room.Y - at.Y) / scale;
                    Place(text);
                    moved = true;
                    // The new position may overlap a text checked earlier, so the scan restarts.
                    break;
                }
            }
        }
    }

    private static Vector2 AnchorOf(CurrencyFx text, float scale) =>
        text.Object.Position.AsVector2() + text.CurrencyText.Offset * scale;

    private void AfterCameraMove()
    {
        // Backwards, because RemoveAt shifts the later entries down.
        for (var i = activeCurrencyFxList.Count - 1; i >= 0; i--)
        {
            var text = activeCurrencyFxList[i];
            if (text.UpdateTimer(Time.Delta))
            {
                activeCurrencyFxList.RemoveAt(i);
                PooledObjectManager.Instance.ReleaseObject(text);
            }
            else
            {
                Place(text);
            }
        }
    }

    private void Place(CurrencyFx text)
    {
        if (camera is not null)
        {
            var spot = camera.Camera.WorldToScreenPoint(text.TargetPosition) with { Z = 0 };
            text.Object.Position = spot + new Vector3(0, text.Lift * Canvas.ScaleFactor, 0);
        }
    }
}
