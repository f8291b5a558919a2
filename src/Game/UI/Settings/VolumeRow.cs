using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

/// <summary>A volume slider, with an icon that shows when it is all the way down.</summary>
public sealed class VolumeRow : Line
{
    readonly Image audible;
    readonly Image muted;

    public VolumeRow(string audibleIcon, string mutedIcon, string sliderName)
        : base(Axis.Horizontal)
    {
        this.Gapped(Kit.Gap)
            .With(audible = Glyph(audibleIcon, 42), muted = Glyph(mutedIcon, 42), Slider.Named(sliderName).Growing());
        Slider.Changed += Show;
    }

    public Slider Slider { get; } = Kit.Slider();

    public void Show(float volume) => (Slider.Value, audible.Active, muted.Active) = (volume, volume > 0, volume <= 0);
}
