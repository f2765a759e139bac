/*
 * Checks how a container walks through its sections: order, saved progress, reset, sections that
 * finish at once and inactive candidates. Run wires a container to the told list, puts it in the
 * scene and steps a frame, which starts the first section. The tests then complete sections by
 * hand and compare told, whose order is the order of the events.
 */
namespace MirvoKit.Tests;

public sealed class SectionTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<string> told = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sections_run_in_order_resume_after_a_restart_and_start_over_when_reset()
    {
        var container = Run(new GameSectionsContainer { sections = [Section("a"), Section("b"), Section("c")] });
        container.sections[0].Complete();
        Assert.Equal(["start a", "loaded a", "end a", "start b"], told);
        // One bound object for each section, and just the running section's is active.
        Assert.Equal([false, true, false], container.sections.Select(section => section.boundSceneObjects[0].IsActive));

        host.Restart();
        // The restart discards the scene objects, so an identical container is built under the
        // same id, and it finds its progress through that id.
        container = Run(new GameSectionsContainer { sections = [Section("a"), Section("b"), Section("c")] });
        container.sections[1].Complete();
        container.sections[2].Complete();
        // Only the section that the container begins with reports "loaded"; c is reached from b
        // and does not.
        Assert.Equal(["start b", "loaded b", "end b", "start c", "end c", "done"], told);
        // The saved number is the index of the section to run, so 3, one past the last index 2,
        // means that all are done.
        Assert.Equal(3, Preferences.GetInt("tour_ACTIVE_GAME_SECTION"));

        told.Clear();
        // Starting a finished container reports completion again instead of running a section.
        // After the reset the same call begins at a.
        container.StartSection();
        container.ResetObject();
        container.StartSection();
        Assert.Equal(["done", "start a", "loaded a"], told);
    }

    [Fact]
    public void A_section_that_completes_while_it_starts_hands_over_to_the_next()
    {
        // A container can itself be a section. With no sections of its own it completes as soon as
        // it starts.
        var (instant, empty) = (Section("a"), new SceneObject("b").Add(new GameSectionsContainer { id = "inner" }));
        instant.onStart.AddListener(instant.Complete);
        Run(new GameSectionsContainer { saveAndLoadActiveSections = false, sections = [instant, empty, Section("c")] });
        Assert.Equal(["start a", "end a", "start b", "end b", "start c"], told);
        Assert.False(Preferences.Has("tour_ACTIVE_GAME_SECTION"));
    }

    [Fact]
    public void Only_active_candidates_join_and_a_skipped_section_moves_nothing_on()
    {
        GameSection[] candidates = [Section("b"), Section("c"), Section("d")];
        // Must happen before Run, whose step makes the container pick its candidates. The
        // resulting order is a, c, d.
        candidates[0].SceneObject.SetActive(false);
        var container = Run(new GameSectionsContainerActiveOnly { sections = [Section("a")], sectionsToProcess = candidates });
        container.StartNextSectionOrComplete();
        // Section a was already passed over in favour of c. If its late completion counted, the
        // container would move on to d.
        container.sections[0].Complete();
        Assert.Same(candidates[1], container.GetActiveSubSection());
    }

    private GameSection Section(string name)
    {
        var section = new SceneObject(name).Add(new GameSection { boundSceneObjects = [new SceneObject("Bound")] });
        section.OnWasLoadedFlag.AddListener(() => told.Add($"loaded {name}"));
        return section;
    }

    private GameSectionsContainer Run(GameSectionsContainer container)
    {
        // Cleared here so that told holds just the events of this container, also after a restart.
        told.Clear();
        container.id = "tour";
        container.initializeOnStart = container.startOnInitialization = true;
        container.OnSubSectionStart.AddListener(section => told.Add($"start {section.Name}"));
        container.OnSubSectionComplete.AddListener(section => told.Add($"end {section.Name}"));
        container.OnComplete.AddListener(() => told.Add("done"));
        new SceneObject("Tour").Add(container);
        host.Step();
        return container;
    }
}
