namespace RiVado.Gameplay.Game.World;

public sealed partial class ThirdPersonCamera
{
    /// <summary>Takes the target's zoom range; a zoom slider is rewired to it and starts the camera at its nearest.</summary>
    public void ApplyTargetZoomSettings(TargetZoomSettings targetZoomSettings)
    {
        minZoom = targetZoomSettings.minZoom;
        maxZoom = targetZoomSettings.maxZoom;
        currentZoom = Math.Clamp(currentZoom, minZoom, maxZoom);
        if (zoomSlider == null)
        {
            return;
        }

        zoomSlider.MinValue = minZoom;
        zoomSlider.MaxValue = maxZoom;
        zoomSlider.OnValueChanged.RemoveAllListeners();
        zoomSlider.OnValueChanged.AddListener(SetZoom);
        var before = zoomSlider.Value;
        zoomSlider.Value = zoomSlider.MinValue;

        // The slider tells its listeners only of a change; one already at its minimum still sets the zoom.
        if (zoomSlider.Value == before)
        {
            SetZoom(zoomSlider.Value);
        }
    }

    /// <summary>The zoom slider's listener.</summary>
    public void SetZoom(float zoomValue) => currentZoom = Math.Clamp(zoomValue, minZoom, maxZoom);

    public float GetCurrentZoom() => currentZoom;

    private void Zoom(float axis)
    {
        currentZoom = Math.Clamp(currentZoom - (axis * zoomSpeed), minZoom, maxZoom);
        if (zoomSlider != null && zoomSlider.Value != currentZoom)
        {
            zoomSlider.SetValueWithoutNotify(currentZoom);
        }
    }
}
