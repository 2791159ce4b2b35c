/// <summary>The names are part of stored keys.</summary>
public enum ShopTabType
{
    Tab1,
    Tab2,
}
