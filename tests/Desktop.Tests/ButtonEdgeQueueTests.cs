/*
 * Feeds button edges through ButtonEdgeQueue into a headless world's input and counts what a
 * button receives. The constructor builds a canvas with one button carrying a Counter. The theory
 * reads a small script in which a bar separates frames; for each frame it queues the edges, drains
 * them into the input and steps the host.
 */
using System.Numerics;
using HollowWard.Desktop.Input;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

[Collection("world")]
public sealed class ButtonEdgeQueueTests : IDisposable
{
    private static readonly Letterbox Window = Letterbox.Fit(new Vector2(1280, 720));
    private readonly HeadlessHost _host = new();
    private readonly Counter _button;

    public ButtonEdgeQueueTests()
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var node = new Node("button") { Size = new Vector2(100) };
        node.SetParent(canvas);
        node.AddComponent<Image>();
        _button = node.AddComponent<Counter>();
    }

    public void Dispose() => _host.Dispose();

    // Screen (640, 360) is the canvas centre, where the button is; (100, 100) is off it.
    [Theory]
    [InlineData("down up", 1)]
    [InlineData("down up down up", 2)]
    [InlineData("down | up", 1)]
    [InlineData("down | | up", 1)]
    [InlineData("up", 0)]
    [InlineData("down", 0)]
    [InlineData("down off-up", 0)]
    public void EveryPressAndReleaseOnTheButtonIsOneTapWhateverFramesTheyFallIn(string frames, int taps)
    {
        var queue = new ButtonEdgeQueue();
        // "down | | up" gives three frames, the middle one without edges, so a press must survive
        // an idle step.
        foreach (var frame in frames.Split('|'))
        {
            foreach (var edge in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                queue.Add(edge switch
                {
                    "down" => new ButtonEdge(true, new Vector2(640, 360)),
                    "up" => new ButtonEdge(false, new Vector2(640, 360)),
                    _ => new ButtonEdge(false, new Vector2(100, 100)),
                });
            }
            queue.Drain(_host.World.Input, Window);
            // One drain has to take all edges of the frame, even the four of "down up down up".
            Assert.Equal(0, queue.Count);
            _host.Step();
        }
        // Splits at spaces and bars alike; the blanks this leaves never equal "down". Presses are
        // counted apart from taps because "down off-up" has one press and no tap.
        var presses = frames.Split(' ', '|').Count(e => e == "down");
        Assert.Equal((taps, presses), (_button.Clicks, _button.Downs));
        // A release off the button still ends the press, so the input stays pressed only when the
        // script ends in "down".
        Assert.Equal(frames.EndsWith("down", StringComparison.Ordinal), _host.World.Input.IsPressed);
    }

    private sealed class Counter : Component, IPointerClickHandler, IPointerDownHandler
    {
        public int Clicks { get; private set; }

        public int Downs { get; private set; }

        public void OnPointerClick(PointerEventData data) => Clicks++;

        public void OnPointerDown(PointerEventData data) => Downs++;
    }
}
