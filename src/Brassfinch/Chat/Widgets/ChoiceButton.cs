using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.UI;

namespace Brassfinch.Chat.Widgets;

public sealed partial class ChatPlayerWidget
{
    /// <summary>The parts of one offered reply.</summary>
    public sealed class ChoiceButton
    {
        public Button? Button;
        public Label? Text;
        public RectTransform? Background;
        public ReactionsListWidget? Reactions;

        /// <summary>What folds away when this reply is chosen: the other reply.</summary>
        public RectTransform? Other;
    }
}
