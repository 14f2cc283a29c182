// The outline is the inside of a slightly swollen copy of the mesh.
uniform float unitsPerOutlinePixel;

flat out vec4 ink;

void main()
{
    vec3 swelling = worldNormal(hull) * length(hull) * outline.w * unitsPerOutlinePixel;
    gl_Position = outline.w > 0.0 ? worldToClip * vec4(worldPosition() + swelling, 1) : vec4(2, 2, 2, 1);
    ink = vec4(outline.rgb, 1) * ownLit.a;
}
