/*
 * Registers the world map and its small marks with the workshop. Define hands over drawing
 * callbacks, and the map's five pictures share one lazily made recording, which Record builds from
 * ground, relief and compass in that order. The whole sheet and its four quarters replay that
 * recording, so they show the same map and differ in extent and sharpness.
 */
using EmberCrest.Assets.Illustrations.Painting;
using EmberCrest.Assets.Interface.Kit;
using EmberCrest.Assets.Interface.Powers;
using EmberCrest.Content.FrontEnd.Travel;

namespace EmberCrest.Assets.Illustrations.Atlas;

/// <summary>The world map, whole and in sharper quarters, and the marks that show the journey on it.</summary>
public sealed class WorldMapArt : IFamily
{
    public void Define(Workshop shop)
    {
        var map = new Lazy<SKPicture>(Record);
        var size = Realm.Size;
        shop.Picture("WorldMap/Background", size.X, size.Y, canvas => canvas.DrawPicture(map.Value), density: .6f);
        shop.Picture("WorldMap/Place", 46, 28, Place, density: 3);
        shop.Picture("WorldMap/Dot", 11, 11, Dot, density: 3);
        shop.Picture("WorldMap/Marker", 44, 48, Marker, density: 3);
        foreach (var (quarter, column, row) in ((string, int, int)[])[("NW", 0, 0), ("NE", 1, 0), ("SW", 0, 1), ("SE", 1, 1)])
        {
            // Shifts the sheet so that the wanted quarter starts at the picture's origin: SE has
            // column 1 and row 1, so the map moves half its width left and half its height up.
            shop.Picture($"WorldMap/Background_{quarter}", size.X / 2, size.Y / 2,
                canvas => canvas.DrawPicture(map.Value, -column * size.X / 2, -row * size.Y / 2));
        }
    }

    static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var sheet = SKRect.Create(Realm.Size.X, Realm.Size.Y);
        // The R-tree lets a replay skip commands outside the clip, which spares each quarter the
        // work of drawing the other three.
        var canvas = recorder.BeginRecording(sheet, useRTree: true);
        MapGround.Draw(canvas);
        new MapRelief().Draw(canvas);
        Compass(canvas, 1505, 895);

        // No frame: the camera stops at the sheet's edge, so a border would only ever show on one or two sides, as a seam.
        return recorder.EndRecording();
    }

    static void Compass(SKCanvas canvas, float x, float y)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        using var gear = Brasswork.Gear(0, 0, 40, teeth: 16);
        canvas.Emblem(gear, Finish.Brass);
        canvas.Dab(0, 0, 25, 25, Pigment.Flat(0x262A48));
        canvas.Caption("N", 0, -60, 18, Finish.Gold);
        // Draws one upward kite four times, turning the canvas 90 degrees after each. Point 0
        // comes before any turn, so it is north, under the "N", and gets its own finish.
        for (int point = 0; point < 4; point++)
        {
            canvas.Emblem("M0 0L-8 -8L0 -55L8 -8Z", point == 0 ? Finish.Health : Finish.Gold, 1);
            canvas.Daub("M0 0V-55L8 -8Z", Pigment.Flat(0x4A2410, .35f));
            canvas.RotateDegrees(90);
        }
        canvas.Rivet(0, 0, 5);
    }

    static void Place(SKCanvas canvas)
    {
        canvas.Translate(23, 13);
        canvas.Scale(1, .55f);
        // The squash above scales this offset too: 4 becomes 2.2 on the picture, which shows below
        // the upper gear as its thickness.
        using var edge = Brasswork.Gear(0, 4, 20.5f, teeth: 12);
        using var gear = Brasswork.Gear(0, 0, 20.5f, teeth: 12);
        canvas.Emblem(edge, new(0x7A4A1C, 0x7A4A1C));
        canvas.Emblem(gear, Finish.Gold, .8f);
        canvas.Slab(new(-11, -11, 11, 11), 11, (0, Finish.Ink), (1.3f, new(0xFFA040, 0xC8341E)));
    }

    static void Marker(SKCanvas canvas)
    {
        const string Arrow = "M15 7H29V21H37L22 41L7 21H15Z";
        // The stroke goes first, so the emblem hides its inner half and a pale rim 4 wide remains.
        canvas.Daub(Arrow, Pigment.Nib(0xFFF6D0, 8));
        canvas.Emblem(Arrow, new(0xFFA040, 0xD02A1E));

        // A star in its shaft: this is the goal, not a way to go.
        canvas.Star(22, 17, 7.5f, 3.2f, 5, Finish.Gold, .9f);
    }

    static void Dot(SKCanvas canvas) => canvas.Slab(new(1, 1.5f, 10, 9.5f), 4.5f, (0, Finish.Ink), (1.1f, new(0xFFB850, 0xD8401E)));
}
