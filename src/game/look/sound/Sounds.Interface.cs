namespace Quorlix.Look;

/// <summary>Every sound effect, grouped by subject. Those marked "Loop" are made to repeat without a seam.</summary>
public static partial class Sounds
{
    /// <summary>Buttons, windows and notices.</summary>
    public static class Interface
    {
        /// <summary>Any ordinary button.</summary>
        public static readonly Sound Click = new("effects/click");

        /// <summary>A back button.</summary>
        public static readonly Sound Back = new("effects/back");

        /// <summary>A press that is not allowed.</summary>
        public static readonly Sound Refused = new("effects/refused");

        /// <summary>A panel slides in.</summary>
        public static readonly Sound PanelIn = new("effects/panel-in");

        /// <summary>A panel slides away.</summary>
        public static readonly Sound PanelOut = new("effects/panel-out");

        /// <summary>A window pops open.</summary>
        public static readonly Sound WindowOpen = new("effects/window-open");

        /// <summary>A window closes.</summary>
        public static readonly Sound WindowClose = new("effects/window-close");

        /// <summary>The screen changes.</summary>
        public static readonly Sound Whoosh = new("effects/whoosh");

        /// <summary>The notice panel arrives.</summary>
        public static readonly Sound Notice = new("effects/notice");

        /// <summary>One card lands on the notice panel.</summary>
        public static readonly Sound NoticeCard = new("effects/notice-card");

        /// <summary>A picture is taken.</summary>
        public static readonly Sound Shutter = new("effects/shutter");
    }
}
