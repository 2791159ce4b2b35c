/// <summary>Tells <see cref="Singleton{T}"/> how to make its instance when the scene holds none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string pathInstance, bool isDontDestroy = true) : Attribute
{
    /// <summary>The name of a <see cref="Template"/> among the <see cref="Assets"/>.</summary>
    public string PathInstance => pathInstance;

    public bool IsDontDestroy => isDontDestroy;
}
