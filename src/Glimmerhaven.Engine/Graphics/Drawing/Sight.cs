using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>Finds the zones that a camera can see, by following its view from opening to opening.</summary>
internal sealed class Sight(ZoneMap map)
{
    /// <summary>A camera this near to an opening stands in it, and sees all of both sides.</summary>
    private const float Threshold = 0.3f;

    /// <summary>
    /// Frames and reveals belong to the far side of an opening but reach round its edges, by as much as this, and what
    /// lies behind them shows through the seams where they meet the wall.
    /// </summary>
    private const float FrameAllowance = 0.12f;

    private readonly ViewWindows _outdoors = new();
    private View _view;

    /// <summary>In the order that they were reached, which is roughly from near to far.</summary>
    public List<Zone> Zones { get; } = [];

    public bool SeesOutdoors => _outdoors.IsOpen;

    public void Look(in View view)
    {
        foreach (Zone zone in Zones)
            zone.Windows.Clear();
        Zones.Clear();
        _outdoors.Clear();
        _view = view;
        Enter(map.RoomAt(view.Position), ViewWindow.Whole);
    }

    /// <summary>Whether a box, whose middle lies in <paramref name="home"/>, shows in any zone that it reaches into.</summary>
    public bool Sees(in Bounds box, Zone? home)
    {
        if (home is { IsOutdoors: false } && home.Bounds.Contains(box))
            return _view.Sees(box, home.Windows);
        foreach (Zone zone in Zones)
        {
            if (!zone.IsOutdoors && zone.Bounds.Intersects(box) && _view.Sees(box, zone.Windows))
                return true;
        }
        return _view.Sees(box, _outdoors);
    }

    private void Enter(Zone? room, ViewWindow window)
    {
        if (room is not null)
        {
            Widen(room, window);
            return;
        }
        _ = _outdoors.Add(window);
        foreach (Zone zone in map.Outdoors)
            Widen(zone, window);
    }

    private void Widen(Zone zone, ViewWindow window)
    {
        bool wasSeen = zone.Windows.IsOpen;
        ViewWindow widened = zone.Windows.Add(window);
        if (!widened.IsOpen)
            return;
        if (!wasSeen)
            Zones.Add(zone);

        foreach ((Aperture aperture, Zone? beyond) in zone.Portals)
        {
            if (aperture.Bounds.Grown(Threshold).Contains(_view.Position))
                Enter(beyond, widened);
            else if (aperture.HeightOf(_view.Position) > 0)
            {
                ViewWindow through = _view.WindowOf(aperture.Grown(FrameAllowance)).Within(widened);
                if (through.IsOpen)
                    Enter(beyond, through);
            }
        }
    }
}
