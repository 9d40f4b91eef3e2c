using KYV.ADS.Android;

namespace Vardel.Tests;

/// <summary>Android as the framework sees it: one object that notes every call and gives prepared answers.</summary>
internal sealed class LocalAndroid : IAndroidBridge, IAndroidObject
{
    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Answers { get; } = new() { ["isEnabled"] = true, ["SDK_INT"] = 23 };

    /// <summary>The last proxy that the framework handed over.</summary>
    private object? Proxy { get; set; }

    /// <summary>The last proxy of a kind that the framework handed over, kept by a test to report through later.</summary>
    public T Held<T>() => (T)Proxy!;

    /// <summary>Calls the proxy back as the ad library does, on a thread of its own.</summary>
    public void Report<T>(Action<T> report) => Report(Held<T>(), report);

    /// <summary>Calls back a proxy handed over earlier, as the library does with a report that comes late.</summary>
    public static void Report<T>(T proxy, Action<T> report)
    {
        var thread = new Thread(() => report(proxy));
        thread.Start();
        thread.Join();
    }

    public IAndroidObject GetClass(string className) => this;

    public IAndroidObject Create(string className, params object?[] arguments)
    {
        Call("new");
        return this;
    }

    public void Call(string method, params object?[] arguments)
    {
        Proxy = arguments.LastOrDefault(argument => argument is AdCallback or AdStatusListener) ?? Proxy;
        Calls.Add(string.Join(' ', [method, .. arguments.OfType<ValueType>()]));
    }

    public T? Call<T>(string method, params object?[] arguments) => Get<T>(method);

    public T? Get<T>(string field) => Answers.GetValueOrDefault(field) is T answer ? answer : default;

    public void Dispose()
    {
    }
}
