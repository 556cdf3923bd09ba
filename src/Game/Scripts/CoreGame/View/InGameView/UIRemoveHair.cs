/*
 * Ties the base class's fill ring to the hair removal events, with TryRead turning a start message
 * into position, duration and completion action.
 */
using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>The hair dryer's ring over the guest's head.</summary>
    public class UIRemoveHair : UIRemoveProgress
    {
        protected override EventID StartEvent => EventID.OnStartRemoveHair;
        protected override EventID StopEvent => EventID.OnStopRemoveHair;

        protected override bool TryRead(object? param, out Vector3 worldPosition, out float timeRemove, out Action? actionRemove)
        {
            worldPosition = Vector3.Zero;
            timeRemove = 0f;
            actionRemove = null;
            if (param is not MessageRemoveHair { posRemove: { } point } message) return false;
            // Sampled once per start event, so the ring stays where the point was even if it moves
            // during the fill.
            worldPosition = point.position;
            timeRemove = message.timeRemove;
            actionRemove = message.actionRemove;
            return true;
        }
    }
}
