/*
 * Builds the puzzle boards and hands their movable pieces to the minigame components. For mouse
 * and pad, the components live on the HUD root and their boards under a separate area; the touch
 * game sits on the parent of its own board. PuzzleBoard.Add fills in the shared fields, such as
 * the timer and sliding positions, and returns an inactive board, to which each method here adds
 * its pieces. Many pieces begin hidden, without a sprite or stacked on one spot, so the game
 * component has to arrange them through the references it is given.
 */
using static EmberCrest.Content.Hero.HeroWidgets;

namespace EmberCrest.Content.Hero;

/// <summary>The five minigames for mouse and pad, and the one for touch.</summary>
internal static class MinigamePanels
{
    /// <summary>
    /// The components go on the host, not on the boards, so they are not switched off along with a
    /// board that is inactive.
    /// </summary>
    public static void AddTo(SceneObject host, SceneObject area)
    {
        AddButtons(host.Add<DamageSpecial>(), area);
        AddGear(host.Add<AcidSpecial>(), area);
        AddSliders(host.Add<DrainSpecial>(), area);
        AddTabs(host.Add<FreezeSpecial>(), area);
        AddRatchet(host.Add<RepairSpecial>(), area);
    }

    /// <summary>
    /// The single width gives one plain frame without stars, which stays visible. The game
    /// component is added first because PuzzleBoard.Add writes to it.
    /// </summary>
    public static void AddTouchPanel(SceneObject parent)
    {
        var game = parent.Add(new DefaultSpecialAttack
        {
            correctSprite = Art("TileRight"),
            wrongSprite = Art("TileWrong"),
            failSound = Sfx("MinigameFail"),
        });
        var board = PuzzleBoard.Add(parent, game, "Touch Puzzle", 150, [480], new("Burst", "UI/Powers/FaceButtons", "GestureOrder"));
        game.buttonData = [.. Enumerable.Range(1, 5).Select(number =>
        {
            var button = NumberTile(board, number);
            // A child of the tile, so it moves with the tile and is drawn over its number.
            var cover = Picture(button.Owner, "Cover", UiSpot.Fill(), Art("TileBlank"));
            return new DefaultSpecialAttack.ButtonData { button = button, icon = button.Require<UiImage>(), disable = cover };
        })];
    }

    /// <summary>
    /// Centres are 88 apart around tile 3, so tile 1 is at -176 and tile 5 at 176, with 6 between
    /// tiles. No click handler is passed; the games receive the buttons themselves.
    /// </summary>
    private static UiButton NumberTile(SceneObject board, int number) =>
        Pressable(board, $"Button {number}", At(88 * (number - 3), 12, 82), Art($"Tile{number}"));

    private static void AddButtons(DamageSpecial game, SceneObject area)
    {
        // The fourth value gives the pad its own gesture picture. The other lessons leave it out,
        // and the pad then shows the common one.
        var lesson = new PuzzleBoard.Lesson("attackbuff", "UI/Powers/FaceButtons", "GestureOrder", "GestureRow");
        var board = PuzzleBoard.Add(area, game, "Damage Puzzle", 156, [340, 448, 552], lesson);
        game.buttons = [.. Enumerable.Range(1, 5).Select(number => NumberTile(board, number))];
        (game.correctSprite, game.wrongSprite) = (Art("TileRight"), Art("TileWrong"));
        (game.correctSound, game.wrongSound) = (Sfx("Correct"), Sfx("Wrong"));
    }

    private static void AddGear(AcidSpecial game, SceneObject area)
    {
        var board = PuzzleBoard.Add(area, game, "Acid Puzzle", 224, [250], new("poison", "UI/Controls/StickRight", "GestureSpin"));
        // Gear, axle and number share the centre (0, 10) and must be added in this order, or the
        // large gear would cover the smaller two.
        game.gear = Picture(board, "Gear", At(0, 10, 168), Art("Gear")).OnDown(game.OnGearPressed).Owner.Rect();
        game.axle = Picture(board, "Axle", At(0, 10, 56), Art("Axle")).Owner;
        game.display = Picture(board, "Turns Left", At(0, 10, 40), null);
        (game.spinSound, game.abilitySoundEffect) = (Sfx("GearSpin"), Sfx("Ability"));
    }

    private static void AddSliders(DrainSpecial game, SceneObject area)
    {
        var board = PuzzleBoard.Add(area, game, "Drain Puzzle", 130, [490], new("vampiredrain", "UI/Controls/DPadAcross", "GestureSlide"));
        var row = Widgets.Group(board, "Row", At(0, 10, 0));
        (game.leftFrame, game.rightFrame) = (Art("GoalLeft"), Art("GoalRight"));
        var goals = Widgets.Group(row, "Goals", At(0, 0, 0));

        // The widths centre each tier's row; a pad's slider has an arrow for every push that it takes.
        game.sliderBar9 = Slider("Slider 9", 200, arrows: 5);
        game.sliderBar7 = Slider("Slider 7", 155, arrows: 4);
        game.sliderBar6 = Slider("Slider 6", 135, arrows: 3);
        game.sliderBar4 = Slider("Slider 4", 100, arrows: 2);
        game.sliderBar3 = Slider("Slider 3", 75, arrows: 1);
        game.sliderBarController2 = Slider("Pad Slider 2", 80, arrows: 1);
        game.sliderBarController3 = Slider("Pad Slider 3", 100, arrows: 2);
        game.sliderBarController4 = Slider("Pad Slider 4", 160, arrows: 3);
        game.sliderBarController5 = Slider("Pad Slider 5", 205, arrows: 4);

        // Goals was the row's first child and would lie behind the sliders. With nine sliders the
        // row has ten children, so this moves it to index 9, the front. The results are added
        // afterwards and so end up in front of the goals.
        goals.SiblingIndex = row.Children.Count - 1;
        game.frames = Marks(goals, "Goal", 3, At(0, 0, 34, 58), null);
        game.results = Marks(row, "Result", 3, At(0, 0, 46), null);

        // The outer picture is clear but 64 high, twice the track, so presses slightly off the
        // track still count. OnDown makes it take hits.
        UiSlider Slider(string name, float width, int arrows)
        {
            var slider = Picture(row, name, At(0, 0, width, 64), null);
            slider.Colour = Colour.Clear;
            var fill = Widgets.Bar(slider.Owner, "Track", At(0, 0, width, 32), Colour.Hex(0xE8407A));
            for (int i = 1; i <= arrows; i++)
                Picture(slider.Owner, "Arrow", At(width * i / (arrows + 1) - width / 2, 0, 14, 18), Art("Chevron"));
            var knob = Picture(slider.Owner, "Knob", At(0, 0, 34, 48), Art("Knob"));
            knob.TakesHits = true;
            return slider.Owner.Add(new UiSlider { Fill = fill, Handle = knob.Owner.Rect(), Navigable = false })
                .OnDown(game.OnSliderPressed).Hidden();
        }
    }

    private static void AddTabs(FreezeSpecial game, SceneObject area)
    {
        var lesson = new PuzzleBoard.Lesson("freeze", "UI/Controls/DPadUpDown", "GestureFlip");
        var board = PuzzleBoard.Add(area, game, "Freeze Puzzle", 164, [290, 370, 450], lesson);
        // Each tab has its own handler, so a tab's place in this array decides which number the
        // game hears.
        Action[] presses = [game.TabPressed1, game.TabPressed2, game.TabPressed3, game.TabPressed4, game.TabPressed5];
        game.tabs = [.. presses.Select((press, i) => Pressable(board, $"Tab {i + 1}", At(0, 10, 57, 82.5f), null).OnDown(press))];
        game.results = Marks(board, "Cross", 5, At(0, 10, 46), PuzzleMarks.Cross);
        game.abilitySoundEffect = Sfx("Ability");
    }

    private static void AddRatchet(RepairSpecial game, SceneObject area)
    {
        // The height of the point the handle turns about. The dial, hub and numbers are placed
        // from it, so they move together when it changes.
        const float hub = -40;
        var board = PuzzleBoard.Add(area, game, "Repair Puzzle", 204, [310], new("repairall", "UI/Controls/StickRight", "GestureSwing"));
        var dial = At(0, hub + 60, 270, 140);
        game.background = Picture(board, "Dial", dial, Art("Dial")).Owner;
        game.leftLight = Picture(board, "Left Light", dial, Art("DialLight")).Owner;
        // One light picture serves both sides; a negative x scale mirrors it for the left.
        game.leftLight.LocalScale = new Vector2(-1, 1);
        game.rightLight = Picture(board, "Right Light", dial, Art("DialLight")).Owner;

        game.handle = Picture(board, "Handle", At(0, 0, 64, 126), Art("Handle")).OnDown(game.OnHandlePressed).Owner.Rect();
        // Moves the pivot to the bottom edge, so the handle turns about its foot. The position is
        // set afterwards because it is measured to the pivot, and it puts the foot on the hub.
        game.handle.Pivot = new Vector2(0.5f, 0);
        game.handle.AnchoredPosition = new Vector2(0, hub);
        Picture(board, "Hub", At(0, hub, 52), Art("Axle"));
        game.numberUI = Picture(board, "Swings Left", At(0, hub, 36), null);
        game.resultUI = Picture(board, "Result", At(0, hub, 38), null).Hidden();
        (game.wrongSound, game.ratchetSound) = (Sfx("Wrong"), Sfx("Ratchet"));
    }

    /// <summary>
    /// Makes numbered pictures that start hidden, on top of each other at the given spot. A null
    /// sprite leaves the picture for the game to choose.
    /// </summary>
    private static List<UiImage> Marks(SceneObject parent, string name, int count, UiSpot spot, Sprite? sprite) =>
        [.. Enumerable.Range(1, count).Select(number => Picture(parent, $"{name} {number}", spot, sprite).Hidden())];
}
