namespace Okey.Engine.Nodes;

/// <summary>The words that layouts are written in. Each places a node and hands it back.</summary>
public static class Placing
{
    extension<T>(T node) where T : Node
    {
        public T Sized(double width, double height)
        {
            node.Size = (width, height);
            return node;
        }

        public T Sized(double side) => node.Sized(side, side);

        /// <summary>Puts the pivot (the centre, unless changed) at an offset from a point of the parent, y up.</summary>
        public T At(Vec anchor, double x = 0, double y = 0)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            node.Position = (x, y);
            return node;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre, y up.</summary>
        public T Centred(double x = 0, double y = 0) => node.At(Anchor.Centre, x, y);

        /// <summary>Lays a corner or side against the parent's same one, inset towards the middle. Along a centred axis the inset goes right or up.</summary>
        public T Pin(Vec anchor, double insetX = 0, double insetY = 0)
        {
            node.Pivot = anchor;
            return node.At(anchor, anchor.X == 1 ? -insetX : insetX, anchor.Y == 1 ? -insetY : insetY);
        }

        /// <summary>A box measured as in a picture: from the parent's top left corner, y down.</summary>
        public T Box(double left, double top, double width, double height) =>
            node.At(Anchor.TopLeft, left + width * node.Pivot.X, -top - height * (1 - node.Pivot.Y)).Sized(width, height);

        /// <summary>Puts the pivot on a point measured as in a picture: from the parent's top left corner, y down.</summary>
        public T Spot(double left, double top) => node.At(Anchor.TopLeft, left, -top);

        public T Fill(double margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(double left, double top, double right, double bottom) =>
            node.Between(Anchor.BottomLeft, Anchor.TopRight, left, top, right, bottom);

        /// <summary>A band of a given height across the parent, <paramref name="inset"/> below its top.</summary>
        public T AlongTop(double height, double inset = 0, double margin = 0) =>
            node.Between(Anchor.TopLeft, Anchor.TopRight, margin, inset, margin, -inset - height);

        public T AlongBottom(double height, double inset = 0, double margin = 0) =>
            node.Between(Anchor.BottomLeft, Anchor.BottomRight, margin, -inset - height, margin, inset);

        public T AlongLeft(double width, double inset = 0, double margin = 0) =>
            node.Between(Anchor.BottomLeft, Anchor.TopLeft, inset, margin, -inset - width, margin);

        public T AlongRight(double width, double inset = 0, double margin = 0) =>
            node.Between(Anchor.BottomRight, Anchor.TopRight, -inset - width, margin, inset, margin);

        /// <summary>Stretches between two points of the parent, less the margins.</summary>
        public T Between(Vec min, Vec max, double left = 0, double top = 0, double right = 0, double bottom = 0)
        {
            var beyond = new Vec(-left - right, -top - bottom);
            node.Stretch(min, max, beyond, new Vec(left, bottom) + beyond * node.Pivot);
            return node;
        }

        /// <summary>As wide as the parent, less the margins, with a height of its own (by default its content's). For a column's children.</summary>
        public T FullWidth(double height = Node.Auto, double margin = 0)
        {
            node.Stretch((0, node.AnchorMin.Y), (1, node.AnchorMin.Y), (-2 * margin, height), (margin * (1 - 2 * node.Pivot.X), node.Y));
            return node;
        }

        /// <summary>Sets the pivot. It comes before the word that places the node.</summary>
        public T Pivoted(Vec pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Adds children. A node given alone is added itself, although it is also the list of its own children.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children is Node single ? [single] : children)
                node.Add(child);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Faded(double alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Turned(double degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T Blocking()
        {
            node.TakesHits = true;
            return node;
        }

        public T Clipping()
        {
            node.Clips = true;
            return node;
        }
    }
}
