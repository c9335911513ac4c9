namespace quorvel.ui;

/// <summary>The card of one of the two accounts of a conflict.</summary>
public sealed record AccountChoice(
    StatefulButton Button, Image CityImage, LocalizableText Production, LocalizableText ProductionId)
{
    /// <param name="leading">What the card's text names before the city.</param>
    public void Show(string handle, int ascension, params ReadOnlySpan<string> leading)
    {
        // The other account may have been played with a version that has more cities.
        var index = Lifecycle.Config.ClampCity(ascension);
        var city = Lifecycle.Config.CityList[index];
        CityImage.Sprite = city.CityImage;
        ProductionId.SetText(handle);
        Production.SetText([.. leading, city.CityName.Format([]), (index + 1).ToString()]);
    }
}
