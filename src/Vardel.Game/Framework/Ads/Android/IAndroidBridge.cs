namespace KYV.ADS.Android;

/// <summary>The way to Android's classes, which only a host on Android supplies.</summary>
public interface IAndroidBridge
{
    IAndroidObject GetClass(string className);

    IAndroidObject Create(string className, params object?[] arguments);
}

/// <summary>A handle to an Android object, or to a class and its static members.</summary>
public interface IAndroidObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    T? Call<T>(string method, params object?[] arguments);

    T? Get<T>(string field);
}
