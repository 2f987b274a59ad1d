namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>Ways round a tool's tree. A stroke tool is a root, the dragged object under it, and the picture under that.</summary>
public static class ToolParts
{
    extension(SceneObject item)
    {
        /// <summary>Of a stroke tool's picture: the object that shows and hides the whole tool.</summary>
        public SceneObject ToolRoot => item.Parent!.Parent!;

        /// <summary>Of a stroke tool's picture: switches its drag and the drag's collider on.</summary>
        public void ArmTool()
        {
            item.Parent!.Get<DragDrop2D>().Enabled = true;
            item.Parent.Collider.Enabled = true;
        }

        /// <summary>The detectors tell tools apart by a part of their names.</summary>
        public bool IsNamed(string part) => item.Name.Contains(part, StringComparison.Ordinal);

        /// <summary>Adds a disabled animator in which each clip is played by the parameter of its own name.</summary>
        public void AnimatedByName(params IReadOnlyList<Clip> clips)
        {
            var animator = item.AnimatedOnCue(clips).Animator;
            foreach (var clip in clips)
            {
                animator.When(clip.Name, play: clip.Name);
            }
        }

        /// <summary>Takes a carried tool out of the player's hand and plays the clip that the parameter stands for.</summary>
        public void StartClip(string parameter)
        {
            item.Find<sterrer>()?.LetGo();
            item.Animator.Set(parameter, true);
            item.Animator.Enabled = true;
        }

        public void StopClip(string parameter)
        {
            item.Animator.Set(parameter, false);
            item.Animator.Enabled = false;
        }

        public void SnapToWholeUnits() => item.LocalPosition = Vector2.Round(item.LocalPosition);

        /// <summary>Shows the whole picture, whatever has been stroked.</summary>
        public void Unmask() => item.Visual.Masking = Masking.None;
    }
}
