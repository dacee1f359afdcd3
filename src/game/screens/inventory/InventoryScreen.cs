/*
 * Runs the chest: tabs for colour, hat, pet and rules, beside a dressed figure that shows what is
 * worn. Show takes the room's colours, fills the colour and rule tabs and then opens the screen;
 * SubscribeEvents builds the hat and pet tiles from the user's inventory. Init pairs each tab with
 * its panel, and the panels' Active flags are the record of which tab is open. UpdateState reads
 * those flags and the worn items to redraw the rest, both when a tab is turned on and when another
 * item is put on.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The sea chest on the quay: a player's colour, hat and pet and, for the host, the room's rules.</summary>
public sealed partial class InventoryScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override bool UseDressing => true;

    /// <summary>
    /// Pair sets the panel's flag before it calls UpdateState, so these four properties already
    /// tell of the new tab there.
    /// </summary>
    private bool isColor => Controls.Colors.Active;

    private bool isHats => Controls.HatsScroll.Object.Active;

    private bool isPets => Controls.PetsScroll.Object.Active;

    private bool isGame => Controls.Game.Active;

    public override object GetControls() => Controls;

    /// <param name="colorIndex">The player's own colour.</param>
    /// <param name="takenColors">The colours of everybody in the room.</param>
    public void Show(int colorIndex, IEnumerable<int> takenColors)
    {
        (this.colorIndex, this.takenColors) = (colorIndex, [.. takenColors]);
        // Needs both fields set above. With own colour 2 and taken colours 2 and 5, tile 5 is
        // disabled, while tile 2 is on and stays enabled because it is the player's own.
        InitColors();
        InitSettings();
        // Players other than the host can't turn to the rules tab.
        Controls.ToggleGame.Interactable = BattleController.IsMaster;
        Controls.ToggleColor.IsOn = true;
        // changeItem clears this flag only at its end and runs on gameController, not on this
        // screen. Each showing therefore starts with the hat tiles unlocked, whatever became of an
        // earlier routine.
        isBusy = false;
        Open();
    }

    /// <summary>
    /// Can be called without Show, in which case the figure gets the colour last shown or assigned.
    /// </summary>
    public override void Open()
    {
        base.Open();
        DressingVisual.SetColor(colorIndex);
    }

    public override void UpdateState()
    {
        var owned = gameController.User.Inventory;
        // The worn item is looked up among the tiles, so the lists must be built first. Without a
        // matching tile the result is null, and the figure goes without.
        var hat = hatItems.Find(tile => tile.HatItem.Type == owned.ActiveHat)?.HatItem;
        var pet = petItems.Find(tile => tile.HatItem.Type == owned.ActivePet)?.HatItem;

        // Anything that was only tried on in the shop comes off here.
        DressingVisual.HatRemove();
        DressingVisual.PetsRemove(destroy: false);
        // Everything was taken off above and only the worn items go back on, so repeated calls
        // don't pile up hats or pets.
        if (hat is not null)
            DressingVisual.HatAdd(hat.TemplateBig);
        if (pet is not null)
            DressingVisual.PetAdd(pet.Type);

        // Only the hat tab names the worn item; on the others the text is empty.
        Controls.ItemLabel.Text = isHats && hat is not null ? LocaleManager.Instance.ItemNameGet(hat.Type) : "";
        // One condition for both: the shop button and the label show with hats or pets open, and
        // go with colours or rules.
        Controls.ButtonShop.Object.Active = Controls.ItemLabel.Object.Active = !isColor && !isGame;
        Controls.CharacterBg.Object.Active = !isGame;
        // An empty list counts only while its own tab is open: no pets but two hats gives the
        // notice on the pet tab alone.
        Controls.Empty.Active = (isHats && hatItems.Count == 0) || (isPets && petItems.Count == 0);
    }

    public override void UpdateLocalization()
    {
        Controls.ToggleColor.Label.Text = Locale.InventoryScreen_color;
        Controls.ToggleHat.Label.Text = Locale.InventoryScreen_hat;
        Controls.TogglePet.Label.Text = Locale.InventoryScreen_pet;
        Controls.ToggleSkin.Label.Text = Locale.InventoryScreen_skin;
        Controls.ToggleGame.Label.Text = Locale.InventoryScreen_game;
        Controls.GameDefault.Controls.Label.Text = Locale.InventoryScreen_recommended_settings;
        Controls.ButtonShop.Label.Text = Locale.InventoryScreen_to_shop;
        // The rows read their values from the battle's settings, so they can be redrawn only while
        // there is a battle. They fetch their own label texts as they do so.
        if (BattleController.Exists)
            RefreshSettings();
    }

    protected override void Init()
    {
        base.Init();
        Pair(Controls.ToggleColor, Controls.Colors);
        Pair(Controls.ToggleHat, Controls.HatsScroll.Object);
        Pair(Controls.TogglePet, Controls.PetsScroll.Object);
        Pair(Controls.ToggleGame, Controls.Game);
        // This tab is paired with no panel, so it can't be chosen.
        Controls.ToggleSkin.Interactable = false;

        ListenToColors();
        Controls.GameDefault.Controls.Check.Changed += OnRecommended;
        Controls.CloseButton.Clicked += Close;
        Controls.ButtonShop.Clicked += () =>
        {
            // Read at the click, so a colour assigned since the screen was shown goes along to the
            // shop.
            screenManager.Shop.ColorIndex = colorIndex;
            screenManager.Shop.Open();
        };

        RegisterEvent(GameEventType.ColorAssigned, OnColorAssigned);
        RegisterEvent(GameEventType.BattleStart, OnBattleStart);
    }

    // Also on the way back from the shop, where something may have been bought.
    protected override void SubscribeEvents()
    {
        // Both calls destroy the old tiles and replace the lists, so UpdateState finds just what
        // is owned now.
        InitHats();
        InitPets();
        base.SubscribeEvents();
    }

    private void OnBattleStart(GameEvent start) => CloseIfOpen();

    /// <summary>
    /// The handler runs for both directions. A tab turned off merely hides its panel; the redraw is
    /// left to the one turned on.
    /// </summary>
    private void Pair(Toggle tab, SceneObject panel) => tab.Changed += isOn =>
    {
        panel.Active = isOn;
        if (isOn)
            UpdateState();
    };

    /// <summary>
    /// The fields are bound by the path in each attribute, which has to match the layout of the
    /// screen.
    /// </summary>
    public sealed class ControlsClass
    {
        [Control("card/tabs/colour")] public ToggleLabelRich ToggleColor = null!;
        [Control("card/tabs/hat")] public ToggleLabelRich ToggleHat = null!;
        [Control("card/tabs/pet")] public ToggleLabelRich TogglePet = null!;
        [Control("card/tabs/skin")] public ToggleLabelRich ToggleSkin = null!;
        [Control("card/tabs/rules")] public ToggleLabelRich ToggleGame = null!;
        [ControlArray("card/colours")] public ColorItemController[] ColorItems = null!;
        [Control("card/colours")] public SceneObject Colors = null!;
        [Control("card/hats")] public ScrollView HatsScroll = null!;
        /// <summary>
        /// Unpack clears all children of this group before it adds tiles, so nothing else placed
        /// here would last. The same goes for PetsGroup.
        /// </summary>
        [Control("card/hats/viewport/content")] public ToggleGroup HatsGroup = null!;
        [Control("card/pets")] public ScrollView PetsScroll = null!;
        [Control("card/pets/viewport/content")] public ToggleGroup PetsGroup = null!;
        [Control("card/empty")] public SceneObject Empty = null!;
        [Control("card/room/shop")] public ButtonLabelRich ButtonShop = null!;
        [Control("card/room/name")] public Label ItemLabel = null!;
        [Control("card/rules")] public SceneObject Game = null!;
        /// <summary>
        /// The shop button and the name label lie below this path.
        /// </summary>
        [Control("card/room")] public Image CharacterBg = null!;
        [Control("card/rules/recommended")] public InventorySettingsCheckItem GameDefault = null!;
        [Control("card/rules/report cooldown")] public InventorySettingsNumberItem GameEmergencyCooldown = null!;
        [Control("card/rules/discussion")] public InventorySettingsNumberItem GameDiscussionTime = null!;
        [Control("card/rules/voting")] public InventorySettingsNumberItem GameVotingTime = null!;
        [Control("card/rules/speed")] public InventorySettingsNumberItem GamePlayerSpeed = null!;
        [Control("card/rules/kill cooldown")] public InventorySettingsNumberItem GameKillCooldown = null!;
        [Control("card/rules/kill distance")] public InventorySettingsNumberItem GameKillDistance = null!;
        [Control("card/rules/common tasks")] public InventorySettingsNumberItem GameCommonTasks = null!;
        [Control("card/rules/long tasks")] public InventorySettingsNumberItem GameLongTasks = null!;
        [Control("card/rules/short tasks")] public InventorySettingsNumberItem GameShortTasks = null!;
        [Control("back")] public Button CloseButton = null!;
    }
}
