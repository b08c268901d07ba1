/*
 * Runs the component base classes inside a headless host: the one that keeps a current instance
 * per type, the one that fetches before it runs actions, and the forwarders of application events.
 * The nested classes are the smallest subclasses that reach those paths. A host is created before
 * any scene object, and its errors, frames and clock are driven by hand.
 */
using System.Collections;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class ComponentBaseTests
{
    class Manager : InstanceBehaviour<Manager>;

    sealed class SpecialManager : Manager;

    /// <summary>
    /// Names Manager as its type argument without being one, so adding it logs an ArgumentException
    /// and leaves the instance alone.
    /// </summary>
    sealed class Impostor : InstanceBehaviour<Manager>;

    sealed class Fetcher : FetchInstanceBehaviour<Fetcher>
    {
        public bool HasResult => m_Status != FetchType.NotFetched;

        protected override IEnumerator Fetch()
        {
            // Keeps the fetch unfinished for a second, so that "early" is registered while there
            // is no result yet.
            yield return Wait.Seconds(1);
            m_Status = FetchType.Fetched;
        }
    }

    [Fact]
    public void TheNewestComponentIsTheInstanceUntilItselfIsDestroyed()
    {
        using var host = new HeadlessHost();
        var old = new SceneObject("Old").Add<Manager>();
        var live = new SceneObject("Live").Add<SpecialManager>();
        new SceneObject("Impostor").Add<Impostor>();
        Assert.Contains(nameof(ArgumentException), Assert.Single(host.TakeErrors()));

        // The old component is no longer the instance, so its end must not clear the newer one.
        old.DestroyNow();
        Assert.Same(live, Manager.Instance);
        live.SceneObject.DestroyNow();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void ActionsWaitForTheFetchAndRunOnce()
    {
        using var host = new HeadlessHost();
        var fetcher = new SceneObject("Fetcher").Add<Fetcher>();
        var ran = new List<string>();
        fetcher.RegisterRunAfterFetch(() => ran.Add("early"));
        fetcher.RegisterRunAfterFetch(null);

        host.WaitUntil("the result is there", () => fetcher.HasResult);
        fetcher.RegisterRunAfterFetch(() => ran.Add("late"));
        host.StepFrames(3);
        // HasResult turns true inside Fetch, before the waiting actions have run, so "late" gets
        // in ahead of "early". The extra frames would show a second run, and the null action adds
        // nothing.
        Assert.Equal(["late", "early"], ran);
    }

    [Fact]
    public void ApplicationEventsReachSubscribers()
    {
        var heard = new List<string>();
        // Leaving this block disposes the host, which raises the quit event. The list is declared
        // outside so that it can be read afterwards.
        using (var host = new HeadlessHost())
        {
            var holder = new SceneObject("Forwarders");
            holder.Add<OnApplicationFocusForwarder>().onApplicationFocusChanged.Subscribe(on => heard.Add($"focus {on}"));
            holder.Add<OnApplicationPauseForwarder>().onApplicationPauseChanged.Subscribe(on => heard.Add($"pause {on}"));
            holder.Add<OnApplicationQuitForwarder>().onApplicationQuit += () => heard.Add("quit");
            host.World.SetFocused(false);
            host.World.SetPaused(true);
        }

        Assert.Equal(["focus False", "pause True", "quit"], heard);
    }
}
