namespace Velmora.Engine;

/// <summary>The chain that templates are written in. Every step returns the object it was called on.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name) => self.Do(_ => self.Name = name);

        /// <summary>Appends children.</summary>
        public SceneObject Add(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(self);
            }

            return self;
        }

        public SceneObject With(Component component) => self.Do(_ => self.AddComponent(component));

        public SceneObject With<T>() where T : Component, new() => self.With(new T());

        /// <summary>Adds a new component and hands it out.</summary>
        public SceneObject With<T>(out T component) where T : Component, new()
        {
            component = self.AddComponent<T>();
            return self;
        }

        /// <summary>Adds a new component together with the children that wire themselves into it.</summary>
        public SceneObject With<T>(Func<T, IEnumerable<SceneObject>> children) where T : Component, new()
        {
            var component = new T();
            return self.Add(children(component)).With(component);
        }

        /// <summary>Adds an animator, which begins in the first of the states.</summary>
        public SceneObject Animated(params AnimatorState[] states) => self.With(new Animator { States = states });

        /// <summary>Adds an animator and hands it out.</summary>
        public SceneObject Animated(out Animator animator, params AnimatorState[] states) =>
            self.With(animator = new Animator { States = states });

        /// <summary>Hands out the object itself, or its first component of that type in tree order.</summary>
        public SceneObject Into<T>(out T target) where T : class
        {
            target = self.Part<T>();
            return self;
        }

        /// <summary>Adjusts the first component of that type in tree order.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : class => self.Do(_ => adjust(self.Part<T>()));

        public SceneObject Do(Action<SceneObject> step)
        {
            step(self);
            return self;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public SceneObject At(float x, float y) => self.At(Anchor.Center, x, y);

        /// <summary>Puts the pivot (the centre, unless it was moved) at an offset from a point of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchorMin = self.AnchorMax = anchor;
            self.AnchoredPosition = new Vector2(x, y);
            return self;
        }

        /// <summary>Puts a point of the object on the same point of the parent, such as top edge to top edge, plus an offset.</summary>
        public SceneObject Pin(Vector2 point, float x = 0, float y = 0) => self.Pivoted(point).At(point, x, y);

        public SceneObject Pivoted(Vector2 pivot) => self.Do(_ => self.Pivot = pivot);

        public SceneObject Sized(float width, float height) => self.Do(_ => self.SizeDelta = new Vector2(width, height));

        public SceneObject Scaled(float scale) => self.Do(_ => self.LocalScale = new Vector2(scale));

        public SceneObject Rotated(float degrees) => self.Do(_ => self.Rotation = degrees);

        public SceneObject Mirrored() => self.Do(_ => self.LocalScale *= new Vector2(-1, 1));

        public SceneObject Hidden() => self.Do(_ => self.SetActive(false));

        /// <summary>Fills the parent, less a margin all round.</summary>
        public SceneObject Stretch(float margin = 0) => self.Inset(margin, margin, margin, margin);

        /// <summary>Fills the parent, less a margin at each side.</summary>
        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (self.AnchorMin, self.AnchorMax) = (Vector2.Zero, Vector2.One);
            self.SizeDelta = -new Vector2(left + right, top + bottom);
            self.AnchoredPosition = new Vector2(left, bottom) + self.SizeDelta * self.Pivot;
            return self;
        }

        /// <summary>A band across the parent whose top edge is <paramref name="down"/> below the parent's.</summary>
        public SceneObject TopBand(float height, float down = 0, float margin = 0) => self.Band(1, height, -down, margin);

        /// <summary>A band across the parent whose bottom edge is <paramref name="up"/> above the parent's.</summary>
        public SceneObject BottomBand(float height, float up = 0, float margin = 0) => self.Band(0, height, up, margin);

        private SceneObject Band(float edge, float height, float offset, float margin)
        {
            (self.AnchorMin, self.AnchorMax, self.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            self.AnchoredPosition = new Vector2(0, offset);
            return self.Sized(-2 * margin, height);
        }

        private T Part<T>() where T : class =>
            self as T ?? self.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{self.Path}' holds no {typeof(T).Name}.");
    }
}
