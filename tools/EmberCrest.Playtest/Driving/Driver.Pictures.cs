using EmberCrest.Graphics;

namespace EmberCrest.Playtest.Driving;

public partial class Driver
{
    /// <summary>Saves what the player would see as a PNG. It needs a display, which may be a virtual one.</summary>
    public void Screenshot(string path)
    {
        Snapshots.Save(path);
        ReportFault();
    }
}
