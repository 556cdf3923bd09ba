namespace vatoro.quay.brivane
{
    /// <summary>What the sale pile needs of a confiscated item; the contraband kind implements it.</summary>
    public interface ISellableItem
    {
        /// <summary>The editor price paid when the item is sold.</summary>
        float SalePrice { get; }
        /// <summary>Marks the item removed, grows it in, moves it to the pile layer and switches its collider off.</summary>
        void ShowItem();
        /// <summary>Makes the item sellable by a tap and switches its collider on.</summary>
        void SetUpForSell();
        /// <summary>When sellable: sells it through the pile.</summary>
        void SellItem();
    }
}
