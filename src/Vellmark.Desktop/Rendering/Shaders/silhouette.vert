// Brought nearer the eye, so that only what stands well in front hides it, and not its own limbs.
uniform vec3 towardsEye;

void main() { gl_Position = worldToClip * vec4(worldPosition() + towardsEye, 1); }
