/*
 * Points the camera at the current city's overview position on the first show and returns it to
 * the default position on the last hide.
 */
namespace quorvel.game;

/// <summary>Swings the camera out over the whole town while it is open.</summary>
public sealed class TownOverviewScreen : PlainScreen<TownOverviewScreen.Config>
{
    public required LocalizableText CityName { get; init; }

    private static AreaManager Areas => Runtime.Require<AreaManager>();

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Later shows skip this, so the camera is not moved again while the screen stays open.
        if (firstTime)
        {
            var city = Lifecycle.Config.CurrentCity;
            CityName.Text = city.CityName;
            Areas.TowerCamera.SwitchCameraPosition(city.OverviewPosition);
            Areas.TowerCamera.SetZoom(2);
            Areas.SetTargetPosition(city.OverviewPosition.CameraPosition);
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            Areas.TowerCamera.SwitchDefaultPosition();
        }
    }

    public sealed class Config : ScreenConfig;
}
