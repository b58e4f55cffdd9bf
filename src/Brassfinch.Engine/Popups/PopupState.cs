namespace Brassfinch.Engine.Popups;

/// <summary>Where a popup is in its life: queued, appearing, up, disappearing, gone.</summary>
public enum PopupState
{
    Waiting,
    Showing,
    Shown,
    Hiding,
    Closed,
}
