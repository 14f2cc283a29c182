uniform sampler2D picture;
uniform vec3 spread; // of the two samples that smooth a picture larger than the window
uniform vec4 tint; // w: saturation
uniform vec4 vignette; // w: depth

in vec2 point;
out vec4 pixel;

void main()
{
    vec3 color = (texture(picture, point + spread.xy).rgb + texture(picture, point - spread.xy).rgb) / 2.0;
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, tint.w) * tint.rgb;
    vec2 fromCentre = point - 0.5;
    float rim = dot(fromCentre, fromCentre) * 2.0;
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.75488, 0.56984))) - 0.5; // hides the bands of the vignette
    pixel = vec4(mix(color, vignette.rgb, rim * rim * vignette.w) + dither / 255.0, 1);
}
