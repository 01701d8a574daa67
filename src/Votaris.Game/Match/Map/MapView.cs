namespace Votaris.Game.Match;

/// <summary>The map under its camera. The selector and the dimmer stand outside the camera, which screens switch off.</summary>
public sealed class MapView : Layer
{
    /// <summary>At the widest zoom the country then just fits between the header and the cards.</summary>
    private const float LayoutUnits = 69.5f;

    /// <summary>
    /// In a narrower window the country shrinks instead: the call-outs would slip under the tabs of group money, and the
    /// west coast under the open group panel. Just below 16:9, so that only narrower windows are touched.
    /// </summary>
    private const float MinAspect = 1.77f;

    public MapView()
    {
        var map = new UIMap();
        var fader = new Fader();
        fader.Changed += map.Dim;

        SortOrder = MatchLayout.Order.Map;
        Components = [fader, new StateSelector(map, fader)];
        Children = [new WorldView(map, LayoutUnits) { MinAspect = MinAspect, Components = [new MainCamera()] }];
    }
}
