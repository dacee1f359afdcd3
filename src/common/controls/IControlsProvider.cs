namespace Tamsel;

/// <summary>Something that keeps references to its child widgets in a record.</summary>
public interface IControlsProvider
{
    object GetControls();
}
