using Tamsel;

namespace Vantorel.Screens;

/// <summary>A row of the host's rules.</summary>
public abstract class InventorySettingsItem : ControlsBehavior;
