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
        activeCurrencyFxList.Add(text);
        Place(text);
        return text;
    }

    private void AfterCameraMove()
    {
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
            text.Object.Position = camera.Camera.WorldToScreenPoint(text.TargetPosition) with { Z = 0 };
        }
    }
}
