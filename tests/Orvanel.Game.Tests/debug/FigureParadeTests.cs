/*
 * Runs the figure parade on a headless host and checks its log, its lineup and its draw list. The
 * lineup must match the figures and palettes that UnitFigure offers, so a new one there fails this
 * test until the lineup shows it.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.figures;
using Orvanel.Game.debug.figures;

namespace Orvanel.Game.Tests.debug;

public sealed class FigureParadeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void TheParadeShowsEveryFigureAndPaletteAndRunsItsClipsWithoutAnError()
    {
        _host.Loop.Scenes.Register("Parade", FigureParade.Build);
        _host.Loop.Scenes.LoadScene("Parade");
        _host.RunFor(2);

        Assert.Empty(_host.Logged.Errors);
        // Compares the messages themselves, so a failure prints the warnings.
        Assert.Equal([], _host.Logged.Entries.Where(e => e.Level == Orvanel.Engine.Diagnostics.LogLevel.Warning).Select(e => e.Message));
        Assert.Equal(UnitFigure.Figures.Order(), FigureParade.Lineup.Select(e => e.Figure).Distinct().Order());
        Assert.Equal(UnitFigure.Palettes.Order(), FigureParade.Lineup.Select(e => e.Palette).Distinct().Order());
        Assert.True(_host.DrawList.Commands.ToArray().Count(c => c.Kind == DrawKind.Line) > 100);
    }

    public void Dispose() => _host.Dispose();
}
