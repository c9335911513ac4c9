namespace quorvel.shop;

/// <summary>Leads to the no-ads offer, and goes once that is owned.</summary>
public sealed class NoAdsBannerUI : Component, ISubUI
{
    public event Action? NoAdsPurchased;

    /// <summary>The banner follows its object's activation and needs no owner to show it.</summary>
    public bool SelfInitialize { get; init; }

    public required StatefulButton Button { get; init; }

    public void OnShow()
    {
        Button.Clicked -= OnClick;
        if (PremiumBoostManager.Instance.HasBoost(PremiumBoostType.NoAds))
        {
            Object.SetActive(false);
        }
        else
        {
            Button.Clicked += OnClick;
        }
    }

    public void OnHide() => Button.Clicked -= OnClick;

    protected override void OnEnable()
    {
        if (SelfInitialize)
        {
            OnShow();
        }
    }

    protected override void OnDisable()
    {
        if (SelfInitialize)
        {
            OnHide();
        }
    }

    private void OnClick(StatefulButton button) => ShopScreenContext.Instance?.OpenPermanentNoAds(bought =>
    {
        if (bought)
        {
            Object.SetActive(false);
            NoAdsPurchased?.Invoke();
        }
    });
}
