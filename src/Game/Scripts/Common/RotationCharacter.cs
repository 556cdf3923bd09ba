namespace vatoro.quay.brivane
{
    /// <summary>On the shop's preview area: a horizontal drag turns the preview model about its own up axis.</summary>
    public class RotationCharacter : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        public bool isPressed;
        public float rotationSpeed = 5f;

        public void OnPointerDown(PointerEventData eventData) => isPressed = true;

        public void OnPointerUp(PointerEventData eventData) => isPressed = false;

        public void OnDrag(PointerEventData eventData)
        {
            if (!isPressed) return;
            if (CharacterManager.Instance.MainPlayerInShop is not { } model) return;
            model.transform.Rotate(new System.Numerics.Vector3(0f, rotationSpeed * -eventData.delta.X * Time.deltaTime, 0f));
        }
    }
}
