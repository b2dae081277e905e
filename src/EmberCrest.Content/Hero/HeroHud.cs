/*
 * Builds the hero's battle HUD as one tree of objects and wires it to the components that run it.
 * AddTo puts the selector, layout and super meter components on a single root, then hands them to
 * helpers that fill in their fields with the pictures and buttons they make. Order matters twice:
 * later siblings are drawn in front, and AddMeter must set the layout's list of super parts before
 * TouchHud adds to it. Powers are matched by position, so name arrays, click handlers and
 * highlights have to keep the same order.
 */
using static EmberCrest.Content.Hero.HeroWidgets;

namespace EmberCrest.Content.Hero;

/// <summary>The hero's share of the battle HUD: health, super meter, selectors, minigames and touch buttons.</summary>
public static class HeroHud
{
    /// <summary>
    /// The side of a square selection button. Row steps down by 56, so the two rows start at -80
    /// and -136 with a gap of 6 between them.
    /// </summary>
    private const float SelectorSize = 50;

    /// <summary>Adds it all under a rectangle that spans the level's canvas.</summary>
    public static void AddTo(SceneObject play)
    {
        var root = play.AddStretched("Hero HUD");
        var parts = root.AddStretched("Tavrin UI");
        var selector = root.Add(new TavrinAbilitySelectionUI { selectionSound = Sfx("PowerSelect") });
        // TouchHud finds this component by searching upwards from the parts, so it must be on the
        // root before the action buttons are added.
        var layout = root.Add(new HeroHudLayout { selector = selector });

        var panel = selector.healthPanel = Widgets.Group(parts, "Health Panel", (Anchor.TopLeft, 10, -10, 230, 80));
        // The panel rests at x = 10, so it starts at 10 - 280 = -270 and moves right into place.
        SlideInForBattle(panel, new Vector2(-280, 0));
        var meter = AddMeter(root, panel, layout);
        selector.hpImage = AddHealth(panel);
        AddSpecialRow(Row(panel, "Special Selector", 0), selector);
        AddSuperRow(Row(panel, "Super Selector", 1), selector);

        selector.specialAttackPanel = parts.AddStretched("Special Attack Panel");
        MinigamePanels.AddTo(root, selector.specialAttackPanel);

        // In front of the puzzles, one of which is usually still sliding away when a super begins.
        selector.spamButton = AddSpamButton(parts, meter);
        layout.touchSelector = TouchHud.AddSelector(panel);
        layout.actionButtons = TouchHud.AddActionButtons(parts);
    }

    /// <summary>The place of the special's (0) or the super's (1) selection button, under the portrait.</summary>
    internal static SceneObject Row(SceneObject panel, string name, int index) =>
        Widgets.Group(panel, name, (Anchor.TopLeft, 12, -80 - 56 * index, SelectorSize, SelectorSize));

    /// <summary>
    /// The same bar goes to HealthDisplayUI, to HealthFlash and, as the result, to the selector, so
    /// a replacement bar has to reach all three.
    /// </summary>
    private static UiImage AddHealth(SceneObject panel)
    {
        Picture(panel, "Health Plate", (Anchor.TopLeft, 50, -5, 180, 34), Art("HealthPlate"));
        var bar = Picture(panel, "Health", (Anchor.TopLeft, 76, -14, 144, 16), Art("HealthFill")).Filled();
        panel.Add(new HealthDisplayUI { image = bar, healthGo = bar.Owner });
        panel.Add(new HealthFlash { healthImage = bar, endColor = Colour.Hex(0x802020) });

        // Added after the plate and the bar because it overlaps the plate: the portrait covers x
        // from 0 to 74, while the plate begins at 50.
        var medallion = Picture(panel, "Portrait", (Anchor.TopLeft, 0, 0, 74, 74), Art("PortraitBack")).Owner;
        Widgets.Icon(medallion, "Tavrin", At(0, 1, 56), "Portraits/Tavrin");
        Picture(medallion, "Rim", UiSpot.Fill(), Art("PortraitRim"));
        return bar;
    }

    /// <summary>
    /// The component sits on the root while its pictures sit in the health panel. Each super's
    /// sprites are found by name and its type is cast from its index in Supers, so index 1 pairs
    /// type 1 with "goostorm_Ready" and "goostorm_Off".
    /// </summary>
    private static SuperMoveControl AddMeter(SceneObject root, SceneObject panel, HeroHudLayout layout)
    {
        var plate = Picture(panel, "Meter Plate", (Anchor.TopLeft, 50, -38, 140, 27), Art("MeterPlate"));
        var fill = Picture(panel, "Super Meter", (Anchor.TopLeft, 66, -46, 120, 11), Art("MeterRed")).Filled();
        var meter = root.Add(new SuperMoveControl
        {
            SuperMeter = fill,
            RedMeter = Art("MeterRed"),
            GreenMeter = Art("MeterGreen"),
            BlueMeter = Art("MeterBlue"),
            function = Easing.FunctionType.BackEaseOut,
            superMoveSpriteController = Art("SpamPad"),
            superMoveSpritePressedController = Art("SpamPad_Pressed"),
            superSpriteResource =
            [
                .. Supers.Select((name, type) => new SuperMoveBase.SuperPowerResData(
                    (SuperMoveTypes)type, new ControlSprites(null, Art(name + "_Ready"), Art(name + "_Off")))),
            ],
        });
        // The button comes after the component because its click handler is one of the component's
        // own methods.
        meter.SuperMoveStartButton =
            Pressable(panel, "Super Button", (Anchor.TopLeft, 178, -34, 54, 54), Art("lightning_Off"), meter.PressedSuperMoveStart);
        layout.superButton = meter.SuperMoveStartButton.Owner;
        layout.padHint = Picture(layout.superButton, "Pad Hint", At(22, -18, 28, 20), Art("KeyLT")).Owner;
        // This assignment starts the list. TouchHud later appends its own super button, which
        // would be lost if this ran second.
        layout.superParts = [plate.Owner, fill.Owner];
        return meter;
    }

    /// <summary>
    /// The handler is attached to the press rather than the click, so each tap counts as the finger
    /// goes down. The meter keeps the button's rectangle, and the caller gets the object for the
    /// selector.
    /// </summary>
    private static SceneObject AddSpamButton(SceneObject parts, SuperMoveControl meter)
    {
        var button = Pressable(parts, "Spam Button", (Anchor.Bottom, 0, -112, 108, 108), Art("Spam")).OnDown(meter.SuperMoveButtonPressed);
        Widgets.Icon(button.Owner, "Controller Button", At(0, 0, 54), null).Hidden();
        meter.SuperMoveSpamUI = button.Owner.Rect();
        return button.Owner;
    }

    private static void AddSpecialRow(SceneObject row, TavrinAbilitySelectionUI selector)
    {
        // Must follow the order of Specials, since AddFan pairs them by index: "poison", at 1,
        // gets AcidButton, and marks[1] is then the acid highlight.
        Action[] presses = [selector.DamageButton, selector.AcidButton, selector.DrainButton, selector.FreezeButton];
        var marks = AddFan(row, Specials, presses, selector.specialButtons);
        (selector.damageHighlight, selector.acidHighlight) = (marks[0], marks[1]);
        (selector.drainHighlight, selector.freezeHighlight) = (marks[2], marks[3]);
        (selector.specialSelectionButton, selector.specialFrame) = AddChoice(row, "Pointer", Specials[0], "KeyQ", selector.SelectSpecial);
        (selector.ControllerSpecialSelectionButton, selector.controllerSpecialFrame) = AddChoice(row, "Pad", Specials[0], "KeyRB", null);
    }

    private static void AddSuperRow(SceneObject row, TavrinAbilitySelectionUI selector)
    {
        // Pairs with Supers by index in the same way: "goostorm" is 1 and gets GooButton,
        // "moneydrop" is 3 and gets MoneyButton.
        Action[] presses = [selector.LightningButton, selector.GooButton, selector.RepairButton, selector.MoneyButton];
        var marks = AddFan(row, Supers, presses, selector.superButtons);
        (selector.lightningHighlight, selector.gooHighlight) = (marks[0], marks[1]);
        (selector.repairHighlight, selector.moneyHighlight) = (marks[2], marks[3]);
        (selector.superSelectionButton, selector.superFrame) = AddChoice(row, "Pointer", Supers[0], "KeyE", selector.SelectSuper);
        (selector.ControllerSuperSelectionButton, selector.controllerSuperFrame) = AddChoice(row, "Pad", Supers[0], "KeyLB", null);
    }

    /// <summary>Adds a fan's buttons and returns their highlights.</summary>
    private static SceneObject[] AddFan(
        SceneObject row, string[] powers, Action[] presses, List<TavrinAbilitySelectionUI.AbilityButtonData> buttons)
    {
        // The shift cancels AbilityFan.StartPosition.X, so a button at that x inside the fan lies
        // on the row's centre.
        var fan = Widgets.Group(row, "Fan", At(-AbilityFan.StartPosition.X, 0, 0));
        var highlights = new SceneObject[powers.Length];
        for (int i = 0; i < powers.Length; i++)
        {
            // Centres fall at 2, 50, 98 and 146, which leaves 4 between buttons 44 wide. Button
            // and highlight are hidden separately, so showing a button does not light it.
            var button = Pressable(fan, powers[i], At(2 + 48 * i, 0, 44), Art(powers[i]), presses[i]).Hidden().Owner;
            highlights[i] = Picture(button, "Highlight", UiSpot.Fill(-7), Art("Halo")).Hidden().Owner;
            buttons.Add(new(Art(powers[i]), button.Rect()));
        }
        return highlights;
    }

    /// <summary>
    /// Makes one version of the selection button, for the pointer or for the pad. Both fill the
    /// same row, and a null onClick leaves the button without a click handler, as the pad's version
    /// needs none here.
    /// </summary>
    private static (UiButton Button, SceneObject Frame) AddChoice(SceneObject row, string name, string power, string key, Action? onClick)
    {
        var holder = row.AddStretched(name);
        var button = Pressable(holder, "Selection Button", UiSpot.Fill(), Art(power), onClick);
        return (button, Picture(holder, "Frame", At(-19, -17, 28, 20), Art(key)).Owner);
    }
}
