using System.Diagnostics.CodeAnalysis;

namespace Quennoby.Services;

/// <summary>Something being fetched in the background, for a routine to wait on.</summary>
public sealed class Download<T> where T : class
{
    private readonly Task<(T? Content, string Error)> work;

    internal Download(Task<(T?, string)> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    /// <summary>Why it failed, once it is done. It never holds the address, which may carry a key.</summary>
    public string Error => work.Result.Error;

    /// <summary>What came of it, once it is done.</summary>
    public bool Succeeded([NotNullWhen(true)] out T? content) => (content = work.Result.Content) is not null;
}
