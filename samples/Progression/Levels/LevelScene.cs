/*
 * Builds a level from a list of prey kinds, one wave for each. The sections container runs the
 * waves and reports to the level manager when all are done, while a barrel resets the container
 * and fails the level. Both outcomes go through Roundup.Ending, so only the first reaches the
 * level manager. The result is shown on popups or handled by hidden screens, and the footer
 * follows the container's progress.
 */
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A level: waves that run one after another and are resumed after leaving, a result, and test ads.</summary>
internal static class LevelScene
{
    /// <param name="withScreens">Without them the level moves on, or restarts, by itself.</param>
    public static void Build(string id, bool withScreens, params Kind[] waves)
    {
        var roundup = new Roundup();
        var hud = Stage.Hud("", Roundup.Hint);
        // The hud starts with an empty title, and the first text found in it is handed over as the
        // level's title.
        var level = hud.Add(new LevelManager { levelTitle = hud.GetInChildren<RichText>()! });
        // Each wave is one larger than the last: 3, 4, then 5 for a level of three kinds.
        var container = new SceneObject("Waves").Add(new GameSectionsContainer
        {
            id = id,
            initializeOnStart = true,
            startOnInitialization = true,
            sections = [.. waves.Select((kind, index) => roundup.AddWave(kind, 3 + index))],
        });

        // Either outcome forgets the saved wave, so that the scene starts over when it is played again.
        container.onComplete.Bind(container.ResetObject);
        container.onComplete.Bind(roundup.Ending(level.CompleteLevel));
        // Joined actions run in order, so the container is reset before the level fails. Ending
        // wraps the pair: a barrel that arrives after a win does neither.
        roundup.AddBarrels(roundup.Ending(container.ResetObject + (Action)level.FailLevel));

        BuildFooter(hud, container);
        if (withScreens)
            BuildResultScreens(UISkin.Overlay("Results", UIOrder.Screens));
        else
            hud.Add<HiddenLevelWinScreen>().SceneObject.Add<HiddenLevelLoseScreen>();

        hud.Add<BannerAdScene>();
        hud.Add(new InterstitialScene { sourceName = "levelBreak", interstitialInterval = 15f });
    }

    /// <summary>In the safe area, so that it makes way for the banner.</summary>
    private static void BuildFooter(UIRect hud, GameSectionsContainer container)
    {
        var safe = hud.Area("Safe area");
        hud.Add(new SafeAreasGroup { safeAreaTransforms = [safe] });

        var wave = safe.Counter(Icons.Star, "", 210).Root.At(Anchor.BottomLeft, 16, 16).GetInChildren<RichText>()!;
        // The index counts from 0, so the first of three reads "Wave 1 of 3", and a resumed level
        // shows the wave it resumes at.
        container.onSubSectionStart.Bind(() =>
            wave.Text = $"Wave {container.ActiveSectionIndex + 1} of {container.sections.Count}");
        safe.Button("Give up", UIPalette.Red, 160, 56).At(Anchor.BottomRight, -16, 14).onClick.Bind(() =>
        {
            // Leaves the container as it is, unlike a win or a barrel, so the saved wave is still
            // there on return.
            ProgressManager.QuitCurrentLevel();
            ProgressManager.GoToHome();
        });

        var lap = safe.Label("The scenes loop from here on", color: UIPalette.Gold)
            .Pin(Anchor.Bottom, 0, 22, 500, 36).SceneObject;
        lap.SetActive(false);
        // With three levels this is 4, the first number that repeats a scene. The label stays
        // hidden until then.
        int firstLooped = ProgressManager.TotalLevelsCount + 1;
        hud.Add(new ActivateBasedOnLevel { activationElements = [new() { levelNumber = firstLooped, target = lap }] });
    }

    private static void BuildResultScreens(UIRect canvas)
    {
        var (won, wonButtons) = Result(canvas, "Level complete!", Icons.Trophy, UIPalette.Green);
        won.OnShowStarted.Bind(() => SFXPlayer.Play(Sounds.LevelUp));
        // The buttons are created in this order, which places Replay before Next in the row.
        canvas.Add(new LevelWinScreen
        {
            myUIEG = won,
            replayBTN = wonButtons.Button("Replay", UIPalette.Blue, 180),
            nextBTN = wonButtons.Button("Next", UIPalette.Green, 200),
        });

        var (lost, lostButtons) = Result(canvas, "Boom!", Icons.Cross, UIPalette.Red);
        canvas.Add(new LevelLoseScreen { myUIEG = lost, replayBTN = lostButtons.Button("Try again", UIPalette.Green, 240) });
    }

    private static (UIElementGroup Screen, UIRect Buttons) Result(UIRect canvas, string title, Sprite icon, Color color)
    {
        var popup = canvas.Popup(title, 500, 380, color);
        // Closing either result leads home, so a popup never leaves the player in a finished
        // level.
        popup.Close.onClick.Bind(ProgressManager.GoToHome);
        popup.Body.Sunburst(color, 300).At(Anchor.Center, 0, 42).Icon(icon, 150);
        return (popup.Group, popup.Body.Row().Pin(Anchor.Bottom, 0, 0, 440, 68));
    }

    /// <summary>Turning rays, for a prize to stand in front of.</summary>
    internal static UIRect Sunburst(this UIRect parent, Color color, float size)
    {
        var holder = parent.AddChild("Sunburst").Sized(size, size);
        // Only the rays turn, not the holder that is returned, so whatever is placed on it stays
        // upright. Unscaled time keeps them turning while the game's time is stopped.
        holder.Picture(UISprites.Rays, color.WithAlpha(0.55f)).Rect
            .Add(new AutoRotate { direction = new Vector3(0f, 0f, -20f), useUnscaledTime = true });
        return holder;
    }
}
