namespace Observer
{
    /// <summary>The events of the bus; 6 and 7 stand for no event.</summary>
    public enum EventID
    {
        None = 0,
        OnStartRemoveItem = 1,
        OnStopRemoveItem = 2,
        OnSelectItem = 3,
        OnChangeGameplay = 4,
        OnChangeMoney = 5,
        OnStartRemoveHair = 8,
        OnStopRemoveHair = 9,
        OnControlColliderInvalidItem = 10,
        OnChangeStatusItemShop = 11,
        OnPreviewItemShop = 12,
    }
}
