/// <summary>The remote ad switches: 0 switches that ad kind off, any other value leaves it on. A field absent from the JSON reads 0.</summary>
public struct Config_Brivane_Tolmark
{
    public int inter_ads_status;
    public int banner_ads_status;
    public int open_ads_status;
}
