/*
 * Builds the touch versions of the hero's controls, in two groups that start inactive and are
 * returned to HeroHud for its layout component. AddSelector hangs the power selector on the health
 * panel, and AddActionButtons puts the touch minigame and the corner buttons under the parent it
 * is given. Controls that must react at once use OnDown, while the selector and super buttons use
 * clicks. The parent needs a HeroHudLayout above it whose list of super parts is already set,
 * because the touch super button is added to that list.
 */
using static EmberCrest.Content.Hero.HeroWidgets;

namespace EmberCrest.Content.Hero;

/// <summary>The hero's touch controls: the power selector, and the action buttons at the bottom right.</summary>
internal static class TouchHud
{
    /// <summary>
    /// As a child of the health panel, this slides in with it. It reuses HeroHud.Row inside a
    /// stretched root, so the touch buttons take the same places as the pointer and pad ones.
    /// </summary>
    public static SceneObject AddSelector(SceneObject healthPanel)
    {
        var root = healthPanel.AddStretched("Touch Selector");
        var selector = root.Add<PowerSelectionTouchUI>();
        var specials = selector.specialSelectionContainerGo = HeroHud.Row(root, "Specials", 0);
        var supers = selector.superSelectionContainerGo = HeroHud.Row(root, "Supers", 1);
        selector.specialButtonMainIcon = CycleButton(specials, Specials[0], selector.SpecialAttackPressed);
        selector.superButtonMainIcon = CycleButton(supers, Supers[0], selector.SuperPowerPressed);
        // The index is cast to the type, so the names must stay in the order of the enum's values.
        selector.specialButtonDataArray =
            Pips(specials, Specials, (i, icon, mark) => new PowerSelectionTouchUI.SpecialButtonData((SpecialAttackType)i, icon, mark));
        selector.superButtonDataArray =
            Pips(supers, Supers, (i, icon, mark) => new PowerSelectionTouchUI.SuperButtonData((SuperMoveTypes)i, icon, mark));
        root.SetActive(false);
        return root;
    }

    public static SceneObject AddActionButtons(SceneObject parent)
    {
        var root = parent.AddStretched("Touch Actions");
        MinigamePanels.AddTouchPanel(root);
        // A point without size at the screen's corner. Offsets below are measured from it to a
        // button's centre, so (-68, 68) is 68 in from both edges.
        var corner = Widgets.Group(root, "Corner", (Anchor.BottomRight, 0, 0, 0, 0));
        SlideInForBattle(corner, new Vector2(260, 0));

        var handler = corner.Add(new TouchUIActionHandler
        {
            attackSprite = Art("Attack"),
            attackInactiveSprite = Art("Attack_Off"),
            repairSprite = Art("Repair"),
            repairInactiveSprite = Art("Repair_Off"),
        });
        (handler.actionButton, handler.actionButtonIcon, handler.actionButtonBG) =
            ActionButton(corner, "Attack Button", At(-68, 68, 104), handler.OnActionPressed);
        (handler.repairButton, handler.repairButtonIcon, handler.repairButtonBG) =
            ActionButton(corner, "Repair Button", At(-166, 52, 76), handler.OnRepairPressed);
        handler.superpowerAmplified =
            Pressable(corner, "Amplify Button", At(-146, 150, 84), Art("Spam")).OnDown(handler.OnSuperpowerAmplified).Owner;

        // Needs the attack button stored just above, since the badge adds its handlers to that
        // same picture.
        AddActionBadge(handler.actionButton);
        AddSuperButton(corner, parent.GetInParent<HeroHudLayout>()!);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the picture on the button itself, so that the selector can change the icon to the
    /// chosen power.
    /// </summary>
    private static UiImage CycleButton(SceneObject row, string power, Action onClick) =>
        Pressable(row, "Cycle Button", UiSpot.Fill(-2), Art(power), onClick).WithSound("Sfx/PowerSelect").Require<UiImage>();

    private static T[] Pips<T>(SceneObject row, string[] powers, Func<int, UiImage, UiImage, T> entry) =>
    [
        .. powers.Select((power, i) =>
        {
            // Made before the icon so that it lies behind it. Centres run 46, 74, 102, 130, which
            // leaves 3 between icons 25 wide.
            var mark = Picture(row, "Mark", At(46 + 28 * i, 0, 34), Art("Halo"));
            return entry(i, Picture(row, power, At(46 + 28 * i, 0, 25), Art(power)), mark);
        }),
    ];

    /// <summary>
    /// Not a UiButton but a clear picture that takes presses, with the visible parts as its
    /// children. The highlight's margin scales with the button: 104 gives about 16.6. The icon
    /// starts empty, and the action handler holds the sprites for it.
    /// </summary>
    private static (UiImage HitArea, UiImage Icon, UiImage Highlight) ActionButton(
        SceneObject corner, string name, UiSpot spot, Action onDown)
    {
        var area = Picture(corner, name, spot, null).OnDown(onDown);
        area.Colour = Colour.Clear;
        var highlight = Picture(area.Owner, "Highlight", UiSpot.Fill(-spot.Size.X * 0.16f), Art("Halo"));
        return (area, Picture(area.Owner, "Icon", UiSpot.Fill(), null), highlight);
    }

    private static void AddActionBadge(UiImage attackButton)
    {
        var badge = attackButton.Owner.Add(new SpecialAttackActionTouch
        {
            iconAction = Picture(attackButton.Owner, "Doing", At(42, -42, 32), null),
            actionButtonDataArray =
            [
                new(HeroController.HeroActionState.NONE, null, null),
                new(HeroController.HeroActionState.ATTACKING, Art("Attack"), Art("Burst")),
                new(HeroController.HeroActionState.REPAIRING, Art("Repair"), Art("Burst")),
                new(HeroController.HeroActionState.INTERACT, Art("Repair"), Art("Burst")),
            ],
        });
        // ActionButton has already given this picture a handler, so one press now runs both.
        // OnDown reuses the existing UiPointerEvents, which is where the release is attached too.
        attackButton.OnDown(badge.OnActionButtonPressed).Require<UiPointerEvents>().Up += badge.OnActionButtonReleased;
    }

    /// <summary>
    /// The button and its component refer to each other, so the button is made first and the click
    /// is attached last.
    /// </summary>
    private static void AddSuperButton(SceneObject corner, HeroHudLayout layout)
    {
        var button = Pressable(corner, "Touch Super Button", At(-56, 172, 84), Art("SuperSocket"));
        var meter = button.Owner.Add(new SuperMoveActionTouch
        {
            SuperMoveStartButton = button,
            SuperMeter = Picture(button.Owner, "Meter", UiSpot.Fill(), Art("MeterRing")).Filled(FillMode.Radial),
            superMoveButtonIcon = Picture(button.Owner, "Icon", UiSpot.Fill(14), null),
            superBgNormal = Art("SuperSocket"),
            superBgReady = Art("SuperSocket_Ready"),
            superMoveGfxDataArray =
                [.. Supers.Select((name, i) =>
                    new SuperMoveActionTouch.SuperMoveGfxData((SuperMoveTypes)i, Art(name), Art(name + "_Off")))],
        });
        button.Clicked += meter.PressedSuperMoveStart;
        // Joins the plate and the fill that HeroHud.AddMeter put in the list, as its third entry.
        layout.superParts.Add(button.Owner);
    }
}
