/// <summary>A plain object of which each app has one, made on first use.</summary>
public abstract class SingletonClass<T>
    where T : new()
{
    private static readonly AppLocal<T> Only = new(() => new T());

    public static T Instance => Only.Value;
}
