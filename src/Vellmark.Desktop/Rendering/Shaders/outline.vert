// The outline is the inside of a slightly swollen copy of the mesh.
uniform float unitsPerOutlinePixel;
uniform vec3 towardsEyeAndUp; // along the line of sight, scaled to rise by one unit

flat out vec4 ink;

void main()
{
    vec3 swelling = worldNormal(hull) * length(hull) * outline.w * unitsPerOutlinePixel;
    // What would swell into the ground slides up the line of sight instead, so that feet have outlines too.
    if (swelling.y < 0.0)
        swelling = (swelling - towardsEyeAndUp * swelling.y) * 0.7 + towardsEyeAndUp * 0.045;
    gl_Position = outline.w > 0.0 ? worldToClip * vec4(worldPosition() + swelling, 1) : vec4(2, 2, 2, 1);
    ink = vec4(outline.rgb, 1) * ownLit.a;
}
