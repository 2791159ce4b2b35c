/// <summary>
/// Tells the two kinds of pickup, coin and key, apart.
/// </summary>
public enum TypeItem
{
    Coin,
    Key,
}
