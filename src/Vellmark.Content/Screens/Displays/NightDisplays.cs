/*
 * Builds a corner panel that describes the coming night and a pop-up that gives the night's
 * number. The builders lay out the widgets, and small private components keep them current:
 * ComingNight refills the row when the spawner's next wave changes, ClearOfTips fits that row to
 * the screen, and ClosingSound times a sound to the pop-up. WaveDescriptionUI and WaveCountPopUp
 * are given the panels that they work on.
 */
namespace Vellmark.Content.Screens;

/// <summary>Which night it is: described in a corner by day, and announced at dusk.</summary>
public static class NightDisplays
{
    public static Widget BuildComingNight()
    {
        // The ordinal is never seen here, but Tiles.NightRow takes a label for it, so a hidden one
        // is supplied.
        var title = Ui.Row(
                Ui.Icon(Icons.Moon, 26f).Tint(Theme.Parchment),
                Ui.Subheading("Menu/Coming Night"),
                Ui.Number(Theme.BodySize).As(out Label count),
                Ui.Number().As(out Label ordinal).Hidden()
            )
            .Gap(10f);
        var panel = Ui.Panel(title, Tiles.NightRow(ordinal, maxWidth: 344f, out var row).With(new ClearOfTips()))
            .Pad(new Insets(20f, 16f, 20f, 24f))
            .Gap(12f)
            .Align(Anchor.Left)
            .Shadowed(12f)
            .Dock(Anchor.TopLeft)
            .PopsIn()
            .With(new MarkerObstacle())
            .With(new ComingNight(row, count));
        // Two things decide whether the panel is seen. WaveDescriptionUI has the panel itself and
        // ShownWhile has this layer around it, so neither undoes the other's choice.
        var whileOneComes = Ui.Layer(panel);
        return Ui.Layer(whileOneComes)
            .Named("Coming Night")
            .ClearsTheFight(panel)
            .With(new WaveDescriptionUI { waveDescriptionPanel = panel })
            .With(
                new ShownWhile(
                    whileOneComes,
                    () => EnemySpawner.instance != null && !EnemySpawner.instance.LevelBeatenAsSoonAsWaveFinished
                )
            );
    }

    public static Widget BuildAnnouncement()
    {
        var popUp = Ui.Panel(Ui.Subheading("Menu/Night").FontSize(28f), Raised(out var count), Ui.Ornament())
            .Gap(0f)
            .Pad(40f, 24f)
            .Pin(Anchor.Top, y: -128f)
            .Pivot(Anchor.Centre)
            .With(new MarkerObstacle())
            .Hidden();
        // ClosingSound goes on the pop-up and not on the layer, so its wait begins when the pop-up
        // is enabled, and begins again each time.
        var announcement = new WaveCountPopUp { popup = popUp, targetText = count };
        return Ui.Layer(popUp.With(new ClosingSound(announcement))).Named("Night Count").With(announcement);
    }

    /// <summary>The night's number, standing on a ledge that is a copy of it a little lower down.</summary>
    private static Widget Raised(out Label count)
    {
        var number = Ui.Number(80f).As(out count);
        // TextMirror follows the count, so code that sets the number has to write one label only.
        var ledge = Ui.Number(80f).Tint(Theme.Lit).Pin(Anchor.Centre, y: -5f);
        return Ui.Row(ledge.With(new TextMirror { toMirror = count }), number);
    }

    /// <summary>Heard as the announcement begins to shrink.</summary>
    private sealed class ClosingSound(WaveCountPopUp announcement) : Component
    {
        protected override void OnEnable() => StartRoutine(PlayLater());

        private IEnumerator<Wait> PlayLater()
        {
            // The delay, the opening animation and the time on show, added up: 0.5, 0.3 and 2
            // seconds would give 2.8.
            yield return Wait.Seconds(announcement.initialDelay + announcement.animationTime + announcement.showTime);
            VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.CloseWaveCount);
        }
    }

    /// <summary>Fills the panel whenever the night to come is another: after a dawn, a load or a summoning.</summary>
    private sealed class ComingNight(NightPreviewElement row, Label count) : Component
    {
        /// <summary>
        /// Null until the first fill, so the first update always writes the panel.
        /// </summary>
        private (int After, int Groups)? shown;

        protected override void OnLateUpdate()
        {
            // These two numbers stand for the whole night. Going from (3, 4) to (4, 4) refills the
            // panel; a change that should refill it has to alter one of them.
            var coming = (EnemySpawner.instance.Wavenumber, EnemySpawner.GetNextWave().spawns.Count);
            if (shown == coming)
                return;
            shown = coming;
            // Fetched only after a change, so the text and the row are not rebuilt every frame.
            var night = EnemySpawner.GetWaveInfoForNextWave();
            count.Text = $"{night.waveNumber}/{night.outOfWaves}";
            row.SetData(night);
        }
    }

    /// <summary>Lets the row of enemies have all the room that the screen leaves beside a tip.</summary>
    private sealed class ClearOfTips : Component
    {
        private const float Margins = 80f;

        protected override void OnLateUpdate()
        {
            var row = Get<DynamicLayoutGroupSpacing>();
            // Half of what a centred tip leaves, less the margins: a canvas 1920 wide gives (1920
            // - 640) / 2 - 80 = 560. This replaces the 344 that the row was built with.
            var room = (Object.FindInParents<ScreenCanvas>()!.Get<UIRect>().Width - Advice.Width) / 2 - Margins;
            // An exact comparison is enough, since an unchanged canvas yields the very same
            // number, and the layout is then left alone.
            if (row.maxWidth == room)
                return;
            row.maxWidth = room;
            row.Refresh();
        }
    }
}
