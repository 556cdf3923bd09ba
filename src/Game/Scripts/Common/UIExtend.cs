using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>UI helpers for game code: the pointer-over-UI test, canvas positions of world points, and snapping a list to an item.</summary>
    public static class UIExtend
    {
        /// <summary>True while pointer 0 is over an element that takes it; world input skips such presses.</summary>
        public static bool IsUI() => EventSystem.IsPointerOverUI;

        /// <summary>Where a world position shows on the canvas: its screen point (z the depth) on an overlay canvas, else zero.</summary>
        public static Vector3 CalculatePositionFromTransformToRectTransform(Canvas _Canvas, Vector3 _Position, Camera _Cam)
        {
            switch (_Canvas.renderMode)
            {
                case RenderMode.ScreenSpaceOverlay:
                    return _Cam.WorldToScreenPoint(_Position);
                default:
                    return Vector3.Zero;
            }
        }

        /// <summary>The mouse on the canvas: the mouse position itself on an overlay canvas, else zero.</summary>
        public static Vector3 CalculatePositionFromMouseToRectTransform(Canvas _Canvas, Camera _Cam)
        {
            switch (_Canvas.renderMode)
            {
                case RenderMode.ScreenSpaceOverlay:
                    return Input.mousePosition;
                default:
                    return Vector3.Zero;
            }
        }

        /// <summary>The way back: the camera's world point under a screen point of an overlay canvas, else zero.</summary>
        public static Vector3 CalculatePositionFromRectTransformToTransform(Canvas _Canvas, Vector3 _Position, Camera _Cam)
        {
            switch (_Canvas.renderMode)
            {
                case RenderMode.ScreenSpaceOverlay:
                    return _Cam.ScreenToWorldPoint(_Position);
                default:
                    return Vector3.Zero;
            }
        }

        /// <summary>Scrolls so that <paramref name="target"/>'s place among the content's children sets the normalized position.</summary>
        public static void SnapTo(ScrollRect scrollRect, RectTransform contentPanel, RectTransform target)
        {
            // The list may have been filled this frame: lay it out before reading sizes.
            Canvas.ForceUpdateCanvases();
            var v = 1f - (target.GetSiblingIndex() + 1) / (float)contentPanel.childCount;
            if (scrollRect.vertical) scrollRect.verticalNormalizedPosition = v;
            if (scrollRect.horizontal) scrollRect.horizontalNormalizedPosition = v;
        }
    }
}
