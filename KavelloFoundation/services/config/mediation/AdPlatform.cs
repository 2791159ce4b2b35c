namespace KavelloFoundation.Config;

/// <summary>The ad networks. A value's name is what analytics receives.</summary>
public enum AdPlatform
{
    IronSource = 0,
    Max = 1,
    Admob = 2,
    Yandex = 3,
    TopOn = 4,
    Odeeo = 5,
    Transsion = 6,
}
